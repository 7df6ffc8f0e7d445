namespace Configs;

/// <summary>What reaching a place of the leaderboard earns.</summary>
public sealed class RankRewardConfig
{
    public required int requiredRank { get; init; }

    public required Sprite icon { get; init; }

    public required List<Reward> rewards { get; init; }
}
