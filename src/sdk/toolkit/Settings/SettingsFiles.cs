using System.Text.Json;

namespace MorqToolKitCore;

/// <summary>The files beside the game that the toolkit's settings are read from.</summary>
internal static class SettingsFiles
{
    public const string Folder = "MorqGames";

    internal static readonly JsonSerializerOptions Options = new() { RespectNullableAnnotations = true };

    public static string PathOf(string fileName) => Path.Combine(Device.GameFolder, fileName);

    /// <summary>Reads a JSON file. One that is missing or broken is reported by name and gives the defaults.</summary>
    public static T Read<T>(string fileName)
        where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(RegularFile.ReadAllText(PathOf(fileName)), Options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            Log.Error($"{fileName} cannot be read, so its defaults apply: {Why(exception)}");
            return new T();
        }
    }

    // Never the parser's own words, which may quote the text near the fault, and one of these files holds a key.
    private static string Why(Exception exception) => exception switch
    {
        JsonException { LineNumber: { } line } json =>
            $"it does not read as these settings at line {line + 1}, column {json.BytePositionInLine + 1}.",
        JsonException => "it holds no settings.",
        _ => exception.Message,
    };
}
