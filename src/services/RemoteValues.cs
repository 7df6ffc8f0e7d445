using System.Text.Json;

namespace SecondHelping.Services;

/// <summary>What a server would send: the flat JSON object in a file that the user may edit.</summary>
public sealed class RemoteValues
{
    private readonly Dictionary<string, Entry> _entries = [];

    private RemoteValues()
    {
    }

    public static string FilePath => ServiceFiles.PathOf("remote-config.json");

    internal static RemoteValues None { get; } = new();

    /// <summary>The value under a key in each type that it has; in none when the key is missing.</summary>
    internal Entry this[string key] => _entries.GetValueOrDefault(key);

    /// <summary>The file's values; none when there is no file, and null, with a log line, when it is broken.</summary>
    internal static RemoteValues? Read()
    {
        if (!Path.Exists(FilePath))
            return None;

        try
        {
            using var document = JsonDocument.Parse(RegularFile.ReadAllText(FilePath));
            var values = new RemoteValues();
            foreach (var property in document.RootElement.EnumerateObject())
                values._entries[property.Name] = EntryOf(property.Value);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsDiskFailure())
        {
            Log.Warning($"{Path.GetFileName(FilePath)} cannot be read, so the defaults apply: {exception.Message}");
            return null;
        }
    }

    private static Entry EntryOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new(value.GetString(), IsText: true),
        JsonValueKind.True or JsonValueKind.False => new(value.GetRawText(), Flag: value.GetBoolean()),
        JsonValueKind.Number => new(
            value.GetRawText(), Whole: value.TryGetInt64(out var whole) ? whole : null, Number: value.GetDouble()),
        _ => default,
    };

    internal readonly record struct Entry(
        string? Text, bool IsText = false, bool? Flag = null, long? Whole = null, double? Number = null);
}
