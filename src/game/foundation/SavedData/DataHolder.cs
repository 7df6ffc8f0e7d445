namespace Data;

/// <summary>
/// Everything the game remembers about the player. The fields of these records, in this order, are the keys of the
/// save file. A new one is fresh data, and reads the configuration.
/// </summary>
public sealed class DataHolder
{
    public bool hasBanner = true;
    public CurrencyData currencyData = new();
    public UpgradesData upgradesData = DataHelper.CreateUpgradePackData();
    public DailyRewardData dailyRewardData = new();
    public PlayerSportObjectsData playerSportObjectsData = new();
    public TutorialsData tutorialsData = new();
    public StoreData storeData = DataHelper.CreateStoreData();
    public MonetizationData monetizationData = new();
    public LeaderboardData leaderboardData = new();
    public AudioPackData audioPackData = new();
    public SettingsData settingsData = new();
    public int currentLevelCounter = 1;
    public double lastMass;

    /// <summary>The best mass that the player had when the body was reset.</summary>
    public double lastRecordMass;

    public float lastScale = AllServices.Config.playersConfig.initScale;

    /// <summary>The number of the next weight milestone.</summary>
    public int milestoneMassCounter = 1;

    public List<string> battleBotNicknames = [];
    public int currentBattleBotIndex;

    /// <summary>Seconds of play.</summary>
    public float timer;

    /// <summary>The name of the next enemy, who keeps it from now on.</summary>
    public string GetCurrentBattleBotNickname()
    {
        while (battleBotNicknames.Count <= currentBattleBotIndex)
            battleBotNicknames.Add(AllServices.Get<StaticDataService>().GetNickNames(1)[0]);
        return battleBotNicknames[currentBattleBotIndex];
    }
}
