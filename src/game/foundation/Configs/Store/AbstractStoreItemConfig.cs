namespace Configs;

/// <summary>Something to wear.</summary>
public abstract class AbstractStoreItemConfig
{
    /// <summary>The key of the item's record in the save.</summary>
    public required string id { get; init; }

    public required Sprite icon { get; init; }

    public required Sprite bwIcon { get; init; }

    /// <summary>The leaderboard place that earns it; 0 for a prize of the roulette.</summary>
    public int requiredRank { get; init; }
}

public sealed class HairstyleStoreItemConfig : AbstractStoreItemConfig;

public sealed class OutfitStoreItemConfig : AbstractStoreItemConfig;
