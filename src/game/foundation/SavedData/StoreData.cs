/*
 * Answers what is owned and worn by linear search through two lists, categories keyed by type and
 * items by id, taking the first match.
 */
namespace Data;

/// <summary>What the player owns and wears.</summary>
public sealed class StoreData
{
    public List<StoreCategoryData> storeCategoriesData = [];
    public List<StoreItemData> storeItemsData = [];

    public StoreCategoryData? GetStoreCategoryData(StoreCategoryType type) =>
        storeCategoriesData.Find(category => category.storeCategoryType == type);

    /// <summary>
    /// Needs a record for the category: a type that the list lacks throws here, where the other two
    /// lookups return null.
    /// </summary>
    public string GetStoreCategoryActiveItemId(StoreCategoryType type) => GetStoreCategoryData(type)!.activeItemId;

    public StoreItemData? GetStoreItemData(string id) => storeItemsData.Find(item => item.id == id);
}

public sealed class StoreCategoryData(StoreCategoryType storeCategoryType, string activeItemId)
{
    public StoreCategoryType storeCategoryType = storeCategoryType;

    /// <summary>The item that is worn; empty for none.</summary>
    public string activeItemId = activeItemId;
}

public sealed class StoreItemData(string id)
{
    public string id = id;
    public bool isUnlocked;
}
