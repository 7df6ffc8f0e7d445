using System.Text.Json;

namespace MyServices;

/// <summary>
/// The save as one JSON file in the data folder, with the previous good one beside it. A file that the game does not
/// use is set aside, never deleted: it may hold all that the player earned.
/// </summary>
public sealed class PersistentLocalDataService : LocalDataService
{
    public const string DataFileName = "data.json";
    public const string PreviousFileName = "data.previous.json";

    private const string FirstLaunchKey = "firstLaunch";

    private readonly string _persistentPath = Device.DataFolder;
    private bool _isFolderLost;

    public PersistentLocalDataService() => Log.Info(_persistentPath);

    private string DataPath => Path.Combine(_persistentPath, DataFileName);

    private string PreviousPath => Path.Combine(_persistentPath, PreviousFileName);

    public override DataHolder? GetDataHolder()
    {
        if (!Preferences.Has(FirstLaunchKey))
        {
            Preferences.Set(FirstLaunchKey, 1);
            if (!Preferences.WereUnreadable)
                return Unused("is not used, since the preferences say that this is the first launch");
        }

        var data = Load();
        return data is not null && CheckTutorials(data) ? data : Unused("holds no upgrade, so the game starts afresh");
    }

    public override void SaveDataFile(DataHolder? dataHolder = null) =>
        SaveFile(dataHolder ?? staticDataService!.DataHolder, DataFileName);

    public void SaveFile<T>(T data, string fileName)
    {
        // The folder may have been removed, or removed and made again for another copy of the game: writing there
        // would make a save that nobody plays from, or overwrite the other copy's.
        if (!_isFolderLost && !Device.KeepsDataFolder)
        {
            Log.Error($"The data folder {_persistentPath} has gone, or is not this game's any more; saving stops");
            _isFolderLost = true;
        }

        if (_isFolderLost)
        {
            SaveFailure = SaveFailures.FolderLost;
            return;
        }

        try
        {
            var previous = fileName == DataFileName ? PreviousPath : null;
            AtomicFile.Write(Path.Combine(_persistentPath, fileName), Json.WriteUtf8(data), keepOldAs: previous);
            if (fileName != DataFileName)
                return;
            if (SaveFailure is not null)
                Log.Info($"{fileName} is written again.");
            SaveFailure = null;
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"{fileName} cannot be written: {exception.Message}");
            if (fileName == DataFileName)
                SaveFailure = SaveFailures.Describe(exception);
        }
    }

    public override void DeleteAllData()
    {
        RegularFile.Delete(PreviousPath);
        RegularFile.Delete(DataPath);
    }

    /// <summary>The best of the two saves: a whole one, else one mended, else none. Those not used are set aside.</summary>
    private DataHolder? Load()
    {
        var current = Path.Exists(DataPath) ? Read(DataPath) : null;
        if (current is { Problem: null })
            return current.Data;

        var previous = File.Exists(PreviousPath) ? Read(PreviousPath) : null;
        if (current is null && previous is null)
            return null;

        if (previous is { Problem: null })
        {
            // The previous copy stays where it is until the next save has written a whole one beside it.
            if (current is not null)
                SetAside.Move(DataPath, current.Problem!);
            var state = current is null ? "is missing" : "cannot be used";
            Log.Warning($"{DataFileName} {state}; going on from {PreviousFileName}");
            return previous.Data;
        }

        // Neither is whole. Mended progress is better than none; the file it came from is kept as it was.
        var used = current?.Data is not null ? current : previous?.Data is not null ? previous : null;
        Keep(DataPath, current, used);
        Keep(PreviousPath, previous, used);
        var source = used is null ? "fresh data" : $"the mended {used.Name}";
        Log.Warning($"No save is whole; going on from {source}");
        return used?.Data;
    }

    private static void Keep(string path, Reading? reading, Reading? used)
    {
        if (reading is null)
            return;
        if (reading == used)
            SetAside.Copy(path, reading.Problem!);
        else
            SetAside.Move(path, reading.Problem!);
    }

    private DataHolder? Unused(string why)
    {
        // The fresh save could never be written over a folder, so such a start stops, as any other start does.
        RegularFile.ExpectFileOrNothing(DataPath);
        SetAside.Move(DataPath, why);
        SetAside.Move(PreviousPath, why);
        return null;
    }

    /// <summary>A file that cannot even be read stops the start instead.</summary>
    private static Reading Read(string path)
    {
        var (name, text) = (Path.GetFileName(path), RegularFile.ReadAllText(path));
        try
        {
            var data = Json.Read<DataHolder>(text) ?? throw new JsonException("It holds no record.");

            // Every save the game writes lists the upgrades, and a save without them would lose everything to the
            // rule that one without an upgrade starts afresh.
            var misfit = SaveShape.Misfit(text) ?? (data.upgradesData?.upgradeDatas is [] ? "it has no upgrades" : null);
            SaveRepair.Repair(data, AllServices.Config);
            return new Reading(name, data, misfit is null ? null : $"is damaged: {misfit}");
        }
        catch (JsonException)
        {
            return new Reading(name, null, "does not parse");
        }
    }

    /// <param name="Problem">Why it cannot be used as it stands, or null when it is whole.</param>
    private sealed record Reading(string Name, DataHolder? Data, string? Problem);
}
