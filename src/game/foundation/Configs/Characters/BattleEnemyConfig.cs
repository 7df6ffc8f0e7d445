namespace Configs;

/// <summary>One enemy: food, body, outfit and pace.</summary>
public sealed class BattleEnemyConfig
{
    public required FoodObjectConfig sportObjectConfig { get; init; }

    public required PlayerSkinConfig skinConfig { get; init; }

    public required List<PlayerAICustomization> playerAICustomizations { get; init; }

    /// <summary>Seconds of the pause that the enemy sometimes takes between lifts.</summary>
    public required float delayDuration { get; init; }
}
