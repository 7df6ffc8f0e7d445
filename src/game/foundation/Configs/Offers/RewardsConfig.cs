namespace Configs;

/// <summary>How each kind of reward looks in flight.</summary>
public sealed record RewardsConfig
{
    public required List<RewardContent> rewardContents { get; init; }

    public RewardContent? GetRewardContent(RewardType type) => rewardContents.Find(entry => entry.rewardType == type);
}
