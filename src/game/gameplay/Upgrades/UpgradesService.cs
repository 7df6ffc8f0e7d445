namespace MyServices;

/// <summary>The levels, values and costs of the upgrades, and their purchase.</summary>
public sealed class UpgradesService : Service
{
    // The first two levels cost the same for every upgrade: the introduction counts on being able to pay the first.
    private static readonly float[] FirstCosts = [10, 150];

    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();

    public UpgradesService()
    {
        UpdateMassModifier();
        Upgraded.Add(this, UpdateMassModifier);
    }

    public Signal Upgraded { get; } = new();

    public DataHolder DataHolder => _dataService.DataHolder;

    private List<UpgradeConfig> Configs => _dataService.MainGameConfig.upgradeConfigs;

    /// <summary>The value or the cost now, or after this many more levels.</summary>
    public float GetAnyUpgradeValue(UpgradeType type, UpgradeValueType valueType, int addLevel = 0) =>
        GetValue(type, valueType, addLevel);

    /// <summary>Buys or grants one level. The caller sees to it that it can be paid and is not the last.</summary>
    public void MakeUpgrade(UpgradeType type, bool forFree)
    {
        var cost = MathF.Truncate(GetValue(type, UpgradeValueType.Cost));
        if (!forFree)
            _currencyService.Spend(CurrencyType.Money, cost, "upgrade");

        GetUpgradeData(type).upgradeLevel++;
        Upgraded.Raise();
        AllServices.Get<TutorialsService>().Advance(TutorialType.Introduce, IntroductionStep.Upgrade);
    }

    public bool IsMaxLevel(UpgradeType type) => GetUpgradeData(type).upgradeLevel > MaxLevel(type);

    /// <param name="count">How many upgrades the money would buy, each on its own.</param>
    public bool CanMakeUpgrade(out int count)
    {
        var money = _currencyService.GetCurrencyAmount(CurrencyType.Money);
        count = Configs.Count(config =>
            !IsMaxLevel(config.upgradeType) && GetValue(config.upgradeType, UpgradeValueType.Cost) <= money);
        return count > 0;
    }

    /// <summary>0 at the first level, 1 at the last.</summary>
    public float GetUpgradeLevelProgress(UpgradeType type) => (GetUpgradeData(type).upgradeLevel - 1f) / MaxLevel(type);

    public float GetUpgradeValueProgress(UpgradeType type) =>
        ShareOfTopValue(type, GetValue(type, UpgradeValueType.RealValue));

    public float GetInitValueProgress(UpgradeType type) => ShareOfTopValue(type, Formula(type).initValue);

    public float GetCurrentUpgradeAmount(UpgradeType type) =>
        GetValue(type, UpgradeValueType.RealValue) - Formula(type).initValue;

    // Both lookups run several times a bite, so they are loops rather than closures.
    public UpgradeEntity GetUpgradeData(UpgradeType type)
    {
        foreach (var saved in DataHolder.upgradesData.upgradeDatas)
        {
            if (saved.upgradeType == type)
                return saved;
        }

        Log.Error($"There is no upgrade {type}");
        return new UpgradeEntity(type);
    }

    public UpgradeConfig? GetUpgradeConfig(UpgradeType type)
    {
        foreach (var config in Configs)
        {
            if (config.upgradeType == type)
                return config;
        }

        Log.Error($"There is no upgrade config {type}");
        return null;
    }

    public UpgradeTypeConfig? GetUpgradeTypeConfig(UpgradeType type) =>
        _dataService.MainGameConfig.upgradeTypeConfigs.Find(config => config.upgradeType == type);

    private float GetValue(UpgradeType type, UpgradeValueType valueType, int addLevel = 0)
    {
        var level = GetUpgradeData(type).upgradeLevel + addLevel;
        if (valueType != UpgradeValueType.Cost)
            return UpgradesCalculationHelper.CalculateValue(Formula(type, valueType), level);

        return level <= FirstCosts.Length
            ? FirstCosts[level - 1]
            : UpgradesCalculationHelper.CalculateValue(Formula(type, valueType), level - FirstCosts.Length);
    }

    private int MaxLevel(UpgradeType type) => GetUpgradeConfig(type)!.maxLevel;

    private UpgradeCalculationData Formula(UpgradeType type, UpgradeValueType valueType = UpgradeValueType.RealValue)
    {
        foreach (var data in GetUpgradeConfig(type)!.calculationDatas)
        {
            if (data.upgradeValueType == valueType)
                return data;
        }

        throw new InvalidOperationException($"The upgrade {type} has no formula for {valueType}.");
    }

    private float ShareOfTopValue(UpgradeType type, float value)
    {
        var top = UpgradesCalculationHelper.CalculateValue(Formula(type), MaxLevel(type));
        return top == 0 ? 0 : Maths.Clamp01(value / top);
    }

    private void UpdateMassModifier() =>
        GlobalVariables.massModifier = GetValue(UpgradeType.Earnings, UpgradeValueType.RealValue);
}
