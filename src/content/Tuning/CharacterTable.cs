/*
 * Builds the settings objects for eating, growth, the camera, the bots and the battles. The
 * methods return a new object per call and keep nothing between calls. Players and Battles take
 * the food list and wardrobe from their caller, and Battles also joins the private Enemies table
 * to that list by title and to the Cast's looks by position. Renaming a food or reordering the
 * enemies therefore affects battles as well.
 */
namespace SecondHelping.Content;

/// <summary>How the player, the bots and the enemies eat and grow, and how the camera follows.</summary>
internal static class CharacterTable
{
    /// <summary>In order of appearance. A tapper beats each enemy with the enemy's own food, and not before.</summary>
    private static readonly (string Food, float Pause)[] Enemies =
    [
        ("Cherries", 1.5f),
        ("Doughnut", 1.3f),
        ("Hot Dog", 1.2f),
        ("Burger", 1.1f),
        ("Watermelon Slice", 1),
        ("Mega Kebab", 0.9f),
        ("Milk Tanker", 0.85f),
        ("Candy Planet", 0.8f),
    ];

    /// <summary>
    /// The food list is handed on whole, in the caller's order. The growth curve's inputs are
    /// written as fractions of 27 and must keep rising to 1; its scale stays at 0.035 up to 4/27,
    /// then climbs to 0.39. The arm's timing comes from Cast.BiteDuration, so it follows a change
    /// made there. The speed-tapping threshold curve gives 0 to 1, the same range the other three
    /// speed-tapping curves take as input.
    /// </summary>
    public static PlayersConfig Players(List<FoodObjectConfig> foods, Wardrobe wardrobe) => new()
    {
        playerSkinConfigs = [Cast.PlayerSkin(wardrobe)],
        playerItemConfigs = foods,

        initScale = 1,
        basePhysicalHeight = 1.8f,
        baseDepth = 1,
        initWeight = 60,
        massToWeightModifier = 1,
        massToScaleCurve = Curve.Linear(
            (0, 0.035f), (4 / 27f, 0.035f), (7 / 27f, 0.055f), (10 / 27f, 0.1f),
            (15 / 27f, 0.13f), (19 / 27f, 0.19f), (25 / 27f, 0.335f), (1, 0.39f)),
        maxBodyFatAmountFoods = 50,
        keyRewardCalcInit = 60,
        keyRewardCalcCoef = 0.36f,
        massToScoreLineModifier = 0.006f,
        meterToFeetModifier = 3.28084f,

        liftDurationBounds = new(0.98f, 0.48f),
        addingHeightQueueMaxSize = 2,
        multiTapPerformancePerTap = 0.15f,
        multiTapPerformanceMax = 2.5f,
        multiTapStartDecreasingThreshold = 0.7f,
        multiTapPerformanceDecreasingBounds = new(2, 4),

        baseBendingArmAnimDuration = Cast.BiteDuration,
        spawningItemDurPerc = 0.45f,

        // In a duel the player jumps twice: round toward the camera, and back in time for the ending.
        idleTurningTime = 9,
        idleTurnJumpAngle = -22,

        cameraAngle = 10,
        cameraDistanceModifier = 3.05f,
        cameraSmoothness = 7,
        cameraOrbitSensitivity = 12,
        cameraOrbitSmoothness = 8,
        initFogIntensity = 1,

        speedTappingThresholdCurve = Curve.Linear((0.35f, 0), (1, 1)),
        speedTappingCamFovCurve = Curve.Linear((0, 0), (1, 4)),
        speedTappingWindRateCurve = Curve.Linear((0, 0), (1, 55)),
        speedTappingWindSpeedCurve = Curve.Linear((0, 1), (1, 2)),
    };

    /// <summary>
    /// Spreading the phrases copies the sprites into this config's own collection, in the order of
    /// GameIcons.PhraseNames.
    /// </summary>
    public static AIConfig Bots() => new()
    {
        increaseMassAmount = 1.4f,
        startEatingThreshold = 0.5f,
        liftDelayBounds = new(2, 1.1f),
        phraseHeightThreshold = 1.2f,
        phrases = [.. GameIcons.Phrases],
    };

    /// <summary>
    /// Zip pairs rows with looks by position and stops at the shorter list, so a new enemy needs
    /// both a row and a look. Single throws unless exactly one food has the row's title, matched to
    /// the letter and case. The first row, for example, takes the first look, the food titled
    /// "Cherries" and a delay of 1.5.
    /// </summary>
    public static BattleConfig Battles(List<FoodObjectConfig> foods, Wardrobe wardrobe) => new()
    {
        battleDuration = 20,
        battleEnemies =
        [
            .. Enemies.Zip(Cast.Enemies(wardrobe), (row, look) => new BattleEnemyConfig
            {
                sportObjectConfig = foods.Single(food => food.title == row.Food),
                delayDuration = row.Pause,
                skinConfig = look.skinConfig,
                playerAICustomizations = look.playerAICustomizations,
            }),
        ],
    };
}
