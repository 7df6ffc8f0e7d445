namespace Data;

/// <summary>Builds the records whose fresh content comes from the configuration.</summary>
public static class DataHelper
{
    public static UpgradesData CreateUpgradePackData() => new()
    {
        upgradeDatas = AllServices.Config.upgradeConfigs.ConvertAll(config => new UpgradeEntity(config.upgradeType)),
    };

    /// <summary>A fresh player owns every skin colour, and owns and wears each category's default item.</summary>
    public static StoreData CreateStoreData()
    {
        var data = new StoreData();
        foreach (var category in AllServices.Config.uiGeneralConfig.storeScreenConfig.categoryConfigs)
        {
            var defaultItem = category.defaultItemIndex >= 0 ? category.items[category.defaultItemIndex] : null;
            data.storeCategoriesData.Add(new StoreCategoryData(category.storeCategoryType, defaultItem?.id ?? ""));
            data.storeItemsData.AddRange(category.items.Select(item => new StoreItemData(item.id)
            {
                isUnlocked = item.id == defaultItem?.id || category.storeCategoryType == StoreCategoryType.SkinColor,
            }));
        }

        return data;
    }
}
