namespace Data;

/// <summary>Something granted: money, keys or a store item.</summary>
public sealed class Reward(RewardType rewardType, float amount)
{
    public RewardType rewardType { get; } = rewardType;

    /// <summary>The money or keys; it means nothing for an item.</summary>
    public float amount { get; } = amount;

    public Sprite? sprite { get; init; }

    public AbstractStoreItemConfig? storeItemConfig { get; init; }

    public StoreCategoryType categoryType { get; init; }
}
