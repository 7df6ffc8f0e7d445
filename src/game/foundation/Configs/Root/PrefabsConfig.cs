namespace Configs;

/// <summary>The templates that code instantiates outside any one screen or scene.</summary>
public sealed record PrefabsConfig
{
    public required Template<FloatingReward> floatingReward { get; init; }

    public required Template<MassIncomeItem> massIncomeItem { get; init; }

    public required Template<SceneObject> tutorialHand { get; init; }

    public required Template<PlayerController> playerController { get; init; }

    public required Template<SceneObject> tapEffect { get; init; }
}
