namespace Configs;

/// <summary>The root of all authored tuning. What is not required here, the game does not read.</summary>
public sealed record MainGameConfig
{
    public int testLevel { get; init; }

    /// <summary>Opens the cheats screen at start.</summary>
    public bool cheats { get; init; }

    public required ScreensConfig screensConfig { get; init; }

    public required PrefabsConfig prefabsConfig { get; init; }

    public required AIConfig aiConfig { get; init; }

    public required UIGeneralConfig uiGeneralConfig { get; init; }

    public PostProcessingConfig postProcessingConfig { get; init; } = new();

    public required PlayersConfig playersConfig { get; init; }

    public required BoostersPackConfig boostersPackConfig { get; init; }

    public required BattleConfig battleConfig { get; init; }

    public required MonetizationConfig monetizationConfig { get; init; }

    public required RankRatingConfig rankRatingConfig { get; init; }

    public required SoundPackConfig soundPackConfig { get; init; }

    public required List<UpgradeConfig> upgradeConfigs { get; init; }

    public List<UpgradeTypeConfig> upgradeTypeConfigs { get; init; } = [];

    public List<LevelConfig> levelConfigs { get; init; } = [new()];

    public TextAsset balanceData { get; init; } = new("");

    /// <summary>The height kept free for the banner under every screen.</summary>
    public required float adBannerPlaceSize { get; init; }

    public required float screenShowDuration { get; init; }

    public required float screenHideDuration { get; init; }

    public Sprite? localPlayerFlag { get; init; }

    public List<Sprite> allFlags { get; init; } = [];

    public int levelRewardCycle { get; init; } = 1;

    public int tutorialStepsCount { get; init; }

    public float earthVisibilityThreshold { get; init; }

    /// <summary>The body scales over which the sky changes.</summary>
    public required Vector2 skyboxPlayerHeightBounds { get; init; }

    /// <summary>The sky's intensity at those scales.</summary>
    public required Vector2 skyboxValueBounds { get; init; }

    public required RenderPipelineAsset renderPipelineAsset { get; init; }

    /// <summary>Seconds between autosaves.</summary>
    public required float autoSaveFrequency { get; init; }
}
