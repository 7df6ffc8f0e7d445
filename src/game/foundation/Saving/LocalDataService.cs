namespace MyServices;

/// <summary>Keeps the player's data on the device, and writes it on a timer.</summary>
public abstract class LocalDataService : Service
{
    private const float FirstSaveDelay = 1;

    private float _saveTimer;

    protected LocalDataService()
    {
        ResetSaveTimer();
        GameBootstrapper.instance.onUpdate.Add(this, OnUpdate);
    }

    protected StaticDataService? staticDataService { get; private set; }

    /// <summary>Why the last save could not be written, in a sentence for the player; null once one is written.</summary>
    public string? SaveFailure { get; protected set; }

    public void SetDataService() => staticDataService = AllServices.Get<StaticDataService>();

    /// <summary>The saved data, or null when there is no usable save.</summary>
    public abstract DataHolder? GetDataHolder();

    /// <summary>Writes this data, or else the live data.</summary>
    public abstract void SaveDataFile(DataHolder? dataHolder = null);

    public abstract void DeleteAllData();

    /// <summary>Whether the player got through the introduction, which ends with the first upgrade.</summary>
    public virtual bool CheckTutorials(DataHolder dataHolder) =>
        dataHolder.upgradesData.upgradeDatas.Exists(upgrade => upgrade.upgradeLevel > 1);

    public void ResetSaveTimer() => _saveTimer = staticDataService?.MainGameConfig.autoSaveFrequency ?? FirstSaveDelay;

    private void OnUpdate()
    {
        if (_saveTimer > 0)
        {
            _saveTimer -= Clock.Delta;
            return;
        }

        SaveDataFile();
        ResetSaveTimer();
    }
}
