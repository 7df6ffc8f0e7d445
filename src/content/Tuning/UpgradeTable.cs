namespace SecondHelping.Content;

/// <summary>The two upgrades. Their costs climb as food prices do, so each food brings one level of each.</summary>
internal static class UpgradeTable
{
    private const float CostGrowth = 1.85f;

    public static List<UpgradeConfig> Build() =>
    [
        new()
        {
            upgradeType = UpgradeType.LiftSpeed,
            title = "Eating speed",
            iconSprite = GameIcons.EatingSpeed,
            iconBgSprite = Skins.Tile(Palette.Blue),
            valueFormat = "{0:F2}",
            valueType = "s",

            // It must end at 0.3 s or more: below that the speed booster fires lifts into each other and slows eating.
            maxLevel = 12,
            calculationDatas = [Value(UpgradeCalculationType.Arithmetic, 0.66f, -0.03f), Cost(400)],
        },
        new()
        {
            upgradeType = UpgradeType.Earnings,
            title = "Earnings",
            iconSprite = GameIcons.Earnings,
            iconBgSprite = Skins.Tile(Palette.Orange),
            valueFormat = "{0:F2}",
            valueType = "x",

            // Ads can buy every level early on, which is why the last is worth no more than 4.43 times the first.
            maxLevel = 22,
            calculationDatas = [Value(UpgradeCalculationType.Geometric, 1, 1.07f), Cost(450)],
        },
    ];

    private static UpgradeCalculationData Value(UpgradeCalculationType formula, float first, float rate) => new()
    {
        upgradeValueType = UpgradeValueType.RealValue,
        calculationType = formula,
        initValue = first,
        rate = rate,
    };

    private static UpgradeCalculationData Cost(float third) =>
        Value(UpgradeCalculationType.Geometric, third, CostGrowth) with { upgradeValueType = UpgradeValueType.Cost };
}
