namespace Configs;

/// <summary>The flying pieces of one kind of reward.</summary>
public sealed class RewardContent
{
    public required RewardType rewardType { get; init; }

    public required Sprite icon { get; init; }

    /// <summary>How many pieces fly; -1 for one a unit of the reward.</summary>
    public required int packAmount { get; init; }
}
