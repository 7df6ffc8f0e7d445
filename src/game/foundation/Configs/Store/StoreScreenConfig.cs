/*
 * Groups the store's categories with the price and timing of its roulette, and finds a category by
 * scanning the list for its type.
 */
namespace Configs;

/// <summary>The store's wares and its roulette.</summary>
public sealed record StoreScreenConfig
{
    public required List<StoreCategoryConfig> categoryConfigs { get; init; }

    public required Sprite selectSprite { get; init; }

    public required Sprite deselectSprite { get; init; }

    /// <summary>Keys for one spin.</summary>
    public required int roulettePrice { get; init; }

    public required float rouletteDuration { get; init; }

    public required int rouletteIterations { get; init; }

    /// <summary>
    /// The first match wins; null means that no category has this type.
    /// </summary>
    public StoreCategoryConfig? GetCategory(StoreCategoryType type) =>
        categoryConfigs.Find(category => category.storeCategoryType == type);
}
