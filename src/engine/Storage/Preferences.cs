using System.Text.Json;

namespace SecondHelping.Engine;

/// <summary>Integers by name, kept in the data folder and written whenever one changes.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly PerRun<Store> Run = new(Load);

    /// <summary>True when the file was there at start but could not be read, so a missing key proves nothing.</summary>
    public static bool WereUnreadable => Run.Value.WasUnreadable;

    private static string FilePath => Path.Combine(Device.DataFolder, FileName);

    public static bool Has(string key) => Run.Value.Values.ContainsKey(key);

    public static int Get(string key, int fallback = 0) => Run.Value.Values.GetValueOrDefault(key, fallback);

    public static void Set(string key, int value)
    {
        if (Has(key) && Get(key) == value)
            return;
        Run.Value.Values[key] = value;
        Save();
    }

    public static void Clear()
    {
        // Clearing nothing writes nothing; an unreadable file is still replaced by an empty one.
        if (Run.Value is { Values.Count: 0, WasUnreadable: false })
            return;
        Run.Value.Values.Clear();
        Save();
    }

    private static Store Load()
    {
        if (!Path.Exists(FilePath))
            return new Store([], WasUnreadable: false);

        try
        {
            var values = Json.Read<Dictionary<string, int>>(RegularFile.ReadAllText(FilePath));
            return new Store(values ?? throw new JsonException("It holds no object."), WasUnreadable: false);
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFailure())
        {
            // The next change writes the file anew, and the settings in this one may yet be wanted.
            var why = $"cannot be read ({exception.Message})";
            if (SetAside.Move(FilePath, why) is null)
                Log.Warning($"{FileName} {why}");
            return new Store([], WasUnreadable: true);
        }
    }

    private static void Save()
    {
        // Another copy of the game may be using a folder made again in its place.
        if (!Device.KeepsDataFolder)
        {
            Log.Warning($"{FileName} is not written: the data folder has gone");
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, Json.Write(Run.Value.Values));
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"{FileName} cannot be written: {exception.Message}");
        }
    }

    private sealed record Store(Dictionary<string, int> Values, bool WasUnreadable);
}
