namespace SecondHelping.Harness;

/// <summary>Saves to start a <see cref="TestGame"/> from. They combine: <c>Saves.AtFood(5) + Saves.Rich</c>.</summary>
public static class Saves
{
    /// <summary>The second food and one upgrade, with every tutorial done and nothing in the wallet.</summary>
    public static Action<DataHolder> AfterTutorial => AtFood(1);

    /// <summary>The second food and one upgrade, with the battle tutorials still to come.</summary>
    public static Action<DataHolder> AfterIntroduction => AfterTutorial + UntaughtInBattle;

    public static Action<DataHolder> UntaughtInBattle =>
        data => data.tutorialsData.completedTutorials = [TutorialType.Introduce];

    /// <summary>Takes back the tutorial that gives the first battle booster away.</summary>
    public static Action<DataHolder> BeforeFirstBooster =>
        data => data.tutorialsData.completedTutorials.Remove(TutorialType.BattleBoosters);

    /// <summary>So that the first foods earn no keys while a test is counting them.</summary>
    public static Action<DataHolder> PastEarlyMilestones => data => data.milestoneMassCounter = 20;

    public static Action<DataHolder> Early => Played(food: 3, enemy: 1, mass: 150, scale: 2, milestone: 5);

    public static Action<DataHolder> Middle => Played(food: 12, enemy: 4, mass: 150_000, scale: 30, milestone: 26);

    public static Action<DataHolder> Late => Played(food: 24, enemy: 7, mass: 400_000_000, scale: 480, milestone: 52);

    public static Action<DataHolder> Rich => Holding(money: 1e10f, keys: 1000);

    /// <summary>Every tutorial done and one upgrade bought, with the food of this index unlocked and in hand.</summary>
    public static Action<DataHolder> AtFood(int index) => data =>
    {
        data.tutorialsData.completedTutorials =
            [TutorialType.Introduce, TutorialType.Battle, TutorialType.BattleBoosters];
        data.playerSportObjectsData.currObjectIndex = data.playerSportObjectsData.lastUnlockedObjectIndex = index;
        data.upgradesData.upgradeDatas[0].upgradeLevel = 2;
    };

    /// <summary>Eaten up to a size, with the food that an eager player has on first reaching it.</summary>
    public static Action<DataHolder> GrownTo(float scale) => data =>
    {
        var players = AllServices.Config.playersConfig;
        var foods = players.playerItemConfigs;
        var food = 0;
        while (food + 1 < foods.Count && MassWith(food) > foods[food + 1].price)
            food++;
        var mass = MassWith(food);
        var milestone = MathF.Log(
            ConvertHelper.MassToWeight(mass) / players.keyRewardCalcInit, 1 + players.keyRewardCalcCoef);
        Played(food, enemy: Math.Min(food / 3, 7), mass, scale, (int)milestone + 1)(data);

        float MassWith(int index) => (scale - players.initScale) * foods[index].massIncome * (1 + index / 8f)
            / players.massToScaleCurve.Evaluate(index / (float)foods.Count);
    };

    public static Action<DataHolder> Holding(double money = 0, double keys = 0) => data =>
        data.currencyData.currencyEntities = [new(CurrencyType.Money, money), new(CurrencyType.Key, keys)];

    public static Action<DataHolder> Facing(int enemy) => data => data.currentBattleBotIndex = enemy;

    public static Action<DataHolder> AtMass(double mass) => data => data.lastMass = mass;

    public static Action<DataHolder> AtScale(float scale) => data => data.lastScale = scale;

    /// <summary>Where a player stands who has bought one level of each upgrade with each food.</summary>
    private static Action<DataHolder> Played(int food, int enemy, float mass, float scale, int milestone) =>
        AtFood(food) + Holding(money: mass / 2, keys: 60) + (data =>
        {
            foreach (var (upgrade, config) in data.upgradesData.upgradeDatas.Zip(AllServices.Config.upgradeConfigs))
                upgrade.upgradeLevel = Math.Clamp(food, 2, config.maxLevel + 1);
            (data.lastMass, data.lastRecordMass, data.lastScale) = (mass, mass * 1.2f, scale);
            (data.currentBattleBotIndex, data.milestoneMassCounter) = (enemy, milestone);
        });
}
