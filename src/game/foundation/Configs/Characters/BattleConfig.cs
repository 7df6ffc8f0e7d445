/*
 * Holds the duel settings and picks the current enemy by the index in the player's data.
 */
namespace Configs;

/// <summary>The duels.</summary>
public sealed record BattleConfig
{
    /// <summary>In order of appearance.</summary>
    public required List<BattleEnemyConfig> battleEnemies { get; init; }

    public required float battleDuration { get; init; }

    /// <summary>
    /// Throws when the index is outside the list.
    /// </summary>
    public BattleEnemyConfig GetCurrentBattleEnemy() => battleEnemies[AllServices.Data.currentBattleBotIndex];
}
