namespace Data;

/// <summary>Makes a parsed save fit the configuration: fills in what is missing, brings values into range.</summary>
public static class SaveRepair
{
    // Far beyond any play, and far enough below the limit of an int for counting to go on.
    private const int LargestCounter = 1_000_000;

    public static void Repair(DataHolder data, MainGameConfig config)
    {
        var fresh = new DataHolder();
        FillRecords(data, fresh);
        FillLists(data, fresh);
        RepairStore(data.storeData, fresh.storeData, config.uiGeneralConfig.storeScreenConfig);
        ClampProgress(data, config);

        data.lastMass = AtLeast(0, data.lastMass);
        data.lastRecordMass = AtLeast(0, data.lastRecordMass);
        data.lastScale = AtLeast(fresh.lastScale, data.lastScale);
        data.timer = AtLeast(0, data.timer);
        foreach (var currency in data.currencyData.currencyEntities)
            currency.amount = AtLeast(0, currency.amount);
    }

    private static void FillRecords(DataHolder data, DataHolder fresh)
    {
        data.currencyData ??= fresh.currencyData;
        data.upgradesData ??= fresh.upgradesData;
        data.dailyRewardData ??= fresh.dailyRewardData;
        data.playerSportObjectsData ??= fresh.playerSportObjectsData;
        data.tutorialsData ??= fresh.tutorialsData;
        data.storeData ??= fresh.storeData;
        data.monetizationData ??= fresh.monetizationData;
        data.leaderboardData ??= fresh.leaderboardData;
        data.audioPackData ??= fresh.audioPackData;
        data.settingsData ??= fresh.settingsData;
    }

    private static void FillLists(DataHolder data, DataHolder fresh)
    {
        Fill(ref data.currencyData.currencyEntities, [], entry => entry.currencyType);
        Fill(ref data.upgradesData.upgradeDatas, fresh.upgradesData.upgradeDatas, entry => entry.upgradeType);
        Fill(ref data.storeData.storeCategoriesData, fresh.storeData.storeCategoriesData, c => c.storeCategoryType);
        Fill(ref data.storeData.storeItemsData, fresh.storeData.storeItemsData, item => item.id);
        Fill(ref data.leaderboardData.playerDatas, [], entry => entry.leaderboardIndex);
        Fill(ref data.audioPackData.soundTypeDatas, fresh.audioPackData.soundTypeDatas, entry => entry.soundType);
        Fill(ref data.battleBotNicknames, [], name => name);
        data.tutorialsData.completedTutorials ??= [];
        data.leaderboardData.claimedRanks ??= [];
    }

    private static void RepairStore(StoreData store, StoreData fresh, StoreScreenConfig config)
    {
        foreach (var category in config.categoryConfigs)
        {
            var saved = store.GetStoreCategoryData(category.storeCategoryType)!;
            if (saved.activeItemId != "" && category.GetItemConfig(saved.activeItemId) is null)
                saved.activeItemId = fresh.GetStoreCategoryActiveItemId(category.storeCategoryType);
        }
    }

    private static void ClampProgress(DataHolder data, MainGameConfig config)
    {
        foreach (var upgrade in data.upgradesData.upgradeDatas)
        {
            if (config.upgradeConfigs.Find(known => known.upgradeType == upgrade.upgradeType) is { } known)
                Clamp(ref upgrade.upgradeLevel, 1, known.maxLevel + 1);
        }

        var foods = data.playerSportObjectsData;
        Clamp(ref foods.lastUnlockedObjectIndex, 0, config.playersConfig.playerItemConfigs.Count - 1);
        Clamp(ref foods.currObjectIndex, 0, foods.lastUnlockedObjectIndex);
        Clamp(ref foods.lastFoodWithAdIndex, 0, foods.lastUnlockedObjectIndex);
        Clamp(ref foods.afterResetLifts, 0, LargestCounter);
        Clamp(ref data.dailyRewardData.dayCounter, 1, config.uiGeneralConfig.dailyRewardPackConfig.dayConfigs.Count);
        Clamp(ref data.monetizationData.sellMassCurrentModifier, 1, LargestCounter);
        Clamp(ref data.currentBattleBotIndex, 0, config.battleConfig.battleEnemies.Count);

        // Beyond this milestone the weight no longer fits a float.
        var players = config.playersConfig;
        var lastMilestone = MathF.Log(float.MaxValue / players.keyRewardCalcInit, 1 + players.keyRewardCalcCoef);
        Clamp(ref data.milestoneMassCounter, 1, Math.Max(1, (int)lastMilestone - 1));
    }

    /// <summary>Drops a list's null entries and appends the fresh ones whose keys it lacks.</summary>
    /// <remarks>
    /// The keys are compared boxed, so that one copy of this code, compiled ahead, serves all the lists; a key of an
    /// enumeration of the game's own would otherwise have the start compile its own copy. The lists are short.
    /// </remarks>
    private static void Fill<T>(ref List<T> saved, List<T> fresh, Func<T, object> keyOf)
    {
        saved ??= [];
        saved.RemoveAll(entry => entry is null);
        var keys = saved.ConvertAll(entry => keyOf(entry));
        saved.AddRange(fresh.Where(entry => !keys.Contains(keyOf(entry))));
    }

    private static void Clamp(ref int value, int min, int max) => value = Math.Clamp(value, min, max);

    private static float AtLeast(float min, float value) => float.IsFinite(value) && value >= min ? value : min;

    private static double AtLeast(double min, double value) => double.IsFinite(value) && value >= min ? value : min;
}
