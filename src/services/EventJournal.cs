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

    /// <summary>The most that one line takes, its line feed included, so that a file holds many.</summary>
    public const int MaxLineBytes = 16 * 1024;

    private const int CutTextLength = 1000;

    private static readonly PerRun<EventJournal> Instance = new(() => new EventJournal());

    private readonly ArrayBufferWriter<byte> _line = new();
    private bool _hasWarned;

    // A full disk, in this run or an earlier one, takes only the beginning of a line.
    private bool _mayEndMidLine = true;

    private EventJournal()
    {
    }

    public static string FilePath => ServiceFiles.PathOf("events.jsonl");

    public static string PreviousFilePath => ServiceFiles.PathOf("events.previous.jsonl");

    internal static void Write(string service, string eventName, params IEnumerable<Parameter> values) =>
        Instance.Value.Append(service, eventName, values);

    private static void DropUnfinishedLine()
    {
        var wholeLines = RegularFile.ReadAllBytes(FilePath).LastIndexOf((byte)'\n') + 1;
        using var file = RegularFile.OpenToWrite(FilePath, FileShare.None);
        file.SetLength(wholeLines);
    }

    private void Append(string service, string eventName, IEnumerable<Parameter> values)
    {
        // A data folder that was removed is not made again, nor is one that another copy of the game has made.
        if (!Device.KeepsDataFolder)
            return;

        ComposeWithin(service, eventName, values);
        try
        {
            if (_mayEndMidLine && File.Exists(FilePath))
                DropUnfinishedLine();

            var file = new FileInfo(FilePath);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + _line.WrittenCount > MaxBytes)
                file.MoveTo(PreviousFilePath, overwrite: true);

            // Never through a link, nor into a pipe that would hold the game until someone read it.
            using var journal = RegularFile.OpenToWrite(FilePath, FileShare.Read);
            journal.Seek(0, SeekOrigin.End);
            journal.Write(_line.WrittenSpan);
            _mayEndMidLine = false;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            if (!_hasWarned)
                Log.Warning($"The event journal cannot be written: {exception.Message}");
            _hasWarned = _mayEndMidLine = true;
        }
    }

    /// <summary>
    /// A line that would pass <see cref="MaxLineBytes"/>, say for a remote value of megabytes, has each of its
    /// texts cut to <see cref="CutTextLength"/> characters; when it is still too long, it keeps only its service and
    /// event, without the values.
    /// </summary>
    private void ComposeWithin(string service, string eventName, IEnumerable<Parameter> values)
    {
        Compose(service, eventName, values, int.MaxValue);
        if (_line.WrittenCount > MaxLineBytes)
            Compose(service, Cut(eventName, CutTextLength), values, CutTextLength);
        if (_line.WrittenCount > MaxLineBytes)
            Compose(service, Cut(eventName, CutTextLength), [], CutTextLength);
    }

    internal static string Cut(string text, int length) => text.Length <= length ? text : text[..length] + "…";

    private void Compose(string service, string eventName, IEnumerable<Parameter> values, int textLength)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WriteStartObject("values");
            foreach (var value in values)
                value.WriteTo(json, textLength);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        _line.Write("\n"u8);
    }
}
