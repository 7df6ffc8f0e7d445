namespace MyServices;

/// <summary>Which store items are owned and worn, and dressing the character that was handed over last.</summary>
public sealed class StoreService : Service
{
    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();
    private readonly StoreCustomLogic _storeCustomLogic = new();
    private StoreCategoryType _currentStoreCategory;

    public Signal StoreItemBought { get; } = new();

    public Signal<StoreCategoryType> categoryChanged { get; } = new();

    public StoreManager? StoreManager { get; private set; }

    private StoreData Store => _dataService.DataHolder.storeData;

    private StoreScreenConfig Config => _dataService.MainGameConfig.uiGeneralConfig.storeScreenConfig;

    public void SetPlayerController(PlayerController playerController) =>
        _storeCustomLogic.SetPlayerController(playerController);

    public void SetCurrentStoreCategory(StoreCategoryType category)
    {
        _currentStoreCategory = category;
        categoryChanged.Raise(category);
    }

    public void FindStoreManager() => StoreManager = World.Find<StoreManager>();

    /// <param name="category">Unknown stands for the category that the store shows.</param>
    public bool IsItemActive(AbstractStoreItemConfig item, StoreCategoryType category = StoreCategoryType.Unknown) =>
        Store.GetStoreCategoryActiveItemId(OrCurrent(category)) == item.id;

    public bool IsItemUnlocked(AbstractStoreItemConfig item) => Store.GetStoreItemData(item.id)!.isUnlocked;

    /// <summary>Unlocks an item and records it as worn. It takes no keys.</summary>
    /// <param name="withUsing">Whether the character also puts it on now.</param>
    public void OnStoreItemBought(
        AbstractStoreItemConfig item, bool withUsing, StoreCategoryType category = StoreCategoryType.Unknown)
    {
        category = OrCurrent(category);
        Store.GetStoreItemData(item.id)!.isUnlocked = true;
        Store.GetStoreCategoryData(category)!.activeItemId = item.id;
        if (withUsing)
            _storeCustomLogic.UseItem(item, category);
    }

    /// <summary>Puts an item on as a preview, saving nothing.</summary>
    public void FakeUseItem(AbstractStoreItemConfig item) => _storeCustomLogic.UseItem(item, _currentStoreCategory);

    public void SetItemsFromData()
    {
        foreach (var category in Config.categoryConfigs.Select(config => config.storeCategoryType))
        {
            if (GetActiveItemConfig(category) is { } item)
                _storeCustomLogic.UseItem(item, category);
        }
    }

    public AbstractStoreItemConfig? GetActiveItemConfig(StoreCategoryType category) =>
        Config.GetCategory(category)?.GetItemConfig(Store.GetStoreCategoryActiveItemId(category));

    /// <summary>For the HUD's badge, which asks for more keys than a spin takes.</summary>
    public bool CanBuyAnything() => _currencyService.GetCurrencyAmount(CurrencyType.Key) > Config.roulettePrice;

    /// <summary>Does nothing: <see cref="OnStoreItemBought"/> records what is worn.</summary>
    public void SetCategoryActiveItemId(AbstractStoreItemConfig item, StoreCategoryType category)
    {
    }

    private StoreCategoryType OrCurrent(StoreCategoryType category) =>
        category == StoreCategoryType.Unknown ? _currentStoreCategory : category;
}
