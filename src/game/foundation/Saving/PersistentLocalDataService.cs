using System.Text.Json;

namespace MyServices;

/// <summary>The save as one JSON file in the data folder, with the previous good one beside it.</summary>
public sealed class PersistentLocalDataService : LocalDataService
{
    public const string DataFileName = "data.json";
    public const string PreviousFileName = "data.previous.json";

    private const string FirstLaunchKey = "firstLaunch";

    private readonly string _persistentPath = Device.DataFolder;

    public PersistentLocalDataService() => Log.Info(_persistentPath);

    private string DataPath => Path.Combine(_persistentPath, DataFileName);

    private string PreviousPath => Path.Combine(_persistentPath, PreviousFileName);

    public override DataHolder? GetDataHolder()
    {
        if (!Preferences.Has(FirstLaunchKey))
        {
            Preferences.Set(FirstLaunchKey, 1);
            if (!Preferences.WereUnreadable)
                DeleteAllData();
        }

        var data = Path.Exists(DataPath) ? Read(DataPath) ?? Recover() : null;
        if (data is not null && CheckTutorials(data))
            return data;

        DeleteAllData();
        return null;
    }

    public override void SaveDataFile(DataHolder? dataHolder = null) =>
        SaveFile(dataHolder ?? staticDataService!.DataHolder, DataFileName);

    public void SaveFile<T>(T data, string fileName)
    {
        try
        {
            var previous = fileName == DataFileName ? PreviousPath : null;
            AtomicFile.Write(Path.Combine(_persistentPath, fileName), Json.Write(data), keepOldAs: previous);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"{fileName} cannot be written: {exception.Message}");
        }
    }

    public override void DeleteAllData()
    {
        RegularFile.Delete(PreviousPath);
        RegularFile.Delete(DataPath);
    }

    /// <summary>Null for a file that does not parse. A file that cannot even be read stops the start instead.</summary>
    private static DataHolder? Read(string path)
    {
        try
        {
            var data = Json.Read<DataHolder>(RegularFile.ReadAllText(path));
            if (data is not null)
                SaveRepair.Repair(data, AllServices.Config);
            return data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private DataHolder? Recover()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{DataPath}.broken-{n}").First(p => !Path.Exists(p));
        File.Copy(DataPath, aside);

        var previous = File.Exists(PreviousPath) ? Read(PreviousPath) : null;
        var source = previous is null ? "fresh data" : PreviousFileName;
        Log.Warning($"{DataFileName} does not parse and is kept as {Path.GetFileName(aside)}; going on from {source}");

        // Put back at once, or the next save would keep the broken file as the previous good one.
        if (previous is not null)
            AtomicFile.Write(DataPath, Json.Write(previous));
        return previous;
    }
}
