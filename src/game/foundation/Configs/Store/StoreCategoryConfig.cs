namespace Configs;

/// <summary>The items of one category of the store.</summary>
public sealed class StoreCategoryConfig
{
    public required StoreCategoryType storeCategoryType { get; init; }

    public required List<AbstractStoreItemConfig> items { get; init; }

    /// <summary>The item owned and worn from the start; negative for none.</summary>
    public int defaultItemIndex { get; init; }

    public required string title { get; init; }

    public AbstractStoreItemConfig? GetItemConfig(string id) => items.Find(item => item.id == id);
}
