using System.Buffers;
using System.Text.Json;

namespace SecondHelping.Services;

/// <summary>
/// The file in which the analytics services keep what they are told, one JSON line for each call. It never throws
/// into the game, and when it is full it takes the place of the one before it.
/// </summary>
public sealed class EventJournal
{
    public const int MaxBytes = 512 * 1024;

    private static readonly PerRun<EventJournal> Instance = new(() => new EventJournal());

    private readonly ArrayBufferWriter<byte> _line = new();
    private bool _hasWarned;

    private EventJournal()
    {
    }

    public static string FilePath => ServiceFiles.PathOf("events.jsonl");

    public static string PreviousFilePath => ServiceFiles.PathOf("events.previous.jsonl");

    internal static void Write(string service, string eventName, params IEnumerable<Parameter> values) =>
        Instance.Value.Append(service, eventName, values);

    private void Append(string service, string eventName, IEnumerable<Parameter> values)
    {
        Compose(service, eventName, values);
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + _line.WrittenCount > MaxBytes)
                file.MoveTo(PreviousFilePath, overwrite: true);
            File.AppendAllBytes(FilePath, _line.WrittenSpan);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            if (!_hasWarned)
                Log.Warning($"The event journal cannot be written: {exception.Message}");
            _hasWarned = true;
        }
    }

    private void Compose(string service, string eventName, IEnumerable<Parameter> values)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WriteStartObject("values");
            foreach (var value in values)
                value.WriteTo(json);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
    }
}
