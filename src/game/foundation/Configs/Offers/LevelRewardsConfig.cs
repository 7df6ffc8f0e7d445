namespace Configs;

/// <summary>Rewards for finished levels.</summary>
public sealed record LevelRewardsConfig
{
    public List<Reward> rewards { get; init; } = [];
}
