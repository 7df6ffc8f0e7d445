namespace Configs;

/// <summary>The characters and their food. What is not required here has no effect on play.</summary>
public sealed record PlayersConfig
{
    public required List<PlayerSkinConfig> playerSkinConfigs { get; init; }

    /// <summary>The food ladder, in order of purchase.</summary>
    public required List<FoodObjectConfig> playerItemConfigs { get; init; }

    public required float baseDepth { get; init; }

    public required float basePhysicalHeight { get; init; }

    public required float initScale { get; init; }

    /// <summary>The weight shown for mass 0.</summary>
    public required float initWeight { get; init; }

    /// <summary>World units between the over-head marks for one unit of mass.</summary>
    public required float massToScoreLineModifier { get; init; }

    public required float massToWeightModifier { get; init; }

    /// <summary>The scale that one lift adds, by the food's place on the ladder (0 to 1).</summary>
    public required Curve massToScaleCurve { get; init; }

    /// <summary>How many lifts make the body fully fat.</summary>
    public required int maxBodyFatAmountFoods { get; init; }

    public int maxAssAmountFoods { get; init; }

    public required float initFogIntensity { get; init; }

    /// <summary>Seconds of one lift, from the first lift-speed level to the last.</summary>
    public required Vector2 liftDurationBounds { get; init; }

    public Curve? heightGainCurve { get; init; }

    public Curve? rwHeightGainCurve { get; init; }

    public int heightGainLifts { get; init; }

    public required float multiTapPerformancePerTap { get; init; }

    public required float multiTapPerformanceMax { get; init; }

    /// <summary>Seconds without a tap after which the tap speed decays.</summary>
    public required float multiTapStartDecreasingThreshold { get; init; }

    /// <summary>Decay a second, at the lowest and at the highest tap speed.</summary>
    public required Vector2 multiTapPerformanceDecreasingBounds { get; init; }

    public float massToMoneyModifier { get; init; } = 1;

    public float massToHeightModifier { get; init; } = 1;

    public float massToMoneyRWModifier { get; init; }

    public float meterToFeetModifier { get; init; } = 1;

    /// <summary>The most lifts that can be queued, the running one included.</summary>
    public required int addingHeightQueueMaxSize { get; init; }

    public float botsItemScaleCoef { get; init; } = 1;

    public float itemUnableToShrinkThreshold { get; init; }

    /// <summary>The share of a lift in which the next food pops in.</summary>
    public required float spawningItemDurPerc { get; init; }

    public required float cameraAngle { get; init; }

    public required float cameraDistanceModifier { get; init; }

    public required float cameraSmoothness { get; init; }

    public required float cameraOrbitSensitivity { get; init; }

    public required float cameraOrbitSmoothness { get; init; }

    public float cameraOrbitAngle { get; init; }

    public required Curve speedTappingCamFovCurve { get; init; }

    public required Curve speedTappingWindRateCurve { get; init; }

    public required Curve speedTappingWindSpeedCurve { get; init; }

    public required Curve speedTappingThresholdCurve { get; init; }

    /// <summary>The length of the eating clip at speed 1.</summary>
    public required float baseBendingArmAnimDuration { get; init; }

    public required float idleTurningTime { get; init; }

    public required float idleTurnJumpAngle { get; init; }

    public float turnJumpAnimDur { get; init; }

    /// <summary>Milestone n is reached at the weight keyRewardCalcInit × (1 + keyRewardCalcCoef)ⁿ.</summary>
    public required float keyRewardCalcInit { get; init; }

    public required float keyRewardCalcCoef { get; init; }
}
