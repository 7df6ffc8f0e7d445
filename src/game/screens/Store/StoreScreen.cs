/*
 * Builds the store from its config: swatches for skin colours, a tab for each other category, and
 * cells for the items of the chosen tab. Initialize spawns the swatches and tabs, then starts
 * ChooseCategory on the first tab, which fills the cells and slides the pointer under the tab. A
 * press on a cell or swatch goes through OnSingleItemPressed, which puts on an unlocked item and
 * refreshes both lists. The roulette draws its prizes from the same cells, so its button depends
 * on the chosen tab as well as on the keys.
 */
namespace UI.Screens;

/// <summary>The fitting room's panel: category tabs, item cells, skin swatches and the key roulette.</summary>
public sealed partial class StoreScreen : UIScreenAnimated
{
    /// <summary>
    /// Holds the cells of the chosen tab only; SpawnCells clears and refills it at each change of
    /// tab.
    /// </summary>
    private readonly List<StoreItem> _singleItems = [];
    private readonly List<StoreItem> _skinColorItems = [];
    private readonly List<StoreCategoryItem> _categoryItems = [];
    private StoreService _storeService = null!;
    private CurrencyService _currencyService = null!;
    private StoreScreenConfig _storeScreenConfig = null!;

    public required Template<StoreCategoryItem> categoryItemPref { get; init; }
    public required Template<StoreItem> storeItemPref { get; init; }
    public required Template<SkinColorStoreItem> skinColorItemPref { get; init; }
    public required Button backButton { get; init; }
    public required AdRewardButton extraMoneyButton { get; init; }
    public required Button rouletteButton { get; init; }
    public required SceneObject categoriesHolder { get; init; }
    public required SceneObject itemsHolder { get; init; }
    public required SceneObject skinColorsHolder { get; init; }
    public required RectFrame categoriesPointerRect { get; init; }
    public required Label rouletteButtonText { get; init; }
    public required Label extraMoneyAmountText { get; init; }

    public override ScreenType ScreenType => ScreenType.StoreScreen;

    public override void Initialize()
    {
        base.Initialize();
        _storeService = AllServices.Get<StoreService>();
        _currencyService = AllServices.Get<CurrencyService>();
        _storeScreenConfig = uiGeneralConfig.storeScreenConfig;

        rouletteButton.Clicked.Add(this, () => StartRoutine(UnlockingRoulette()));
        rouletteButton.AddClickSound();
        _currencyService.CurrencyAdded.Add(this, UpdateRouletteButton);
        SpawnSkinColorItems();
        SpawnCategories();
        SetupExtraMoneyButton();
        // This needs the tabs spawned above, and at least one category besides skin colour, or the
        // index throws.
        StartRoutine(ChooseCategory(_categoryItems[0]));
        // Sets the button at once, since ChooseCategory does so only after its wait.
        UpdateRouletteButton(CurrencyType.Key);
        backButton.LeadsToLevel();
    }

    public override Task Hide()
    {
        // Removed before the fade begins, so keys added while the screen fades out no longer touch
        // the button.
        _currencyService.CurrencyAdded.Remove(this, UpdateRouletteButton);
        return base.Hide();
    }

    public void UpdateItems()
    {
        foreach (var cell in _singleItems)
            cell.UpdateItem();
    }

    public void SetupExtraMoneyButton()
    {
        // Read once and used for the label and the reward alike, so the player earns the number
        // that was shown.
        var amount = dataService.MainGameConfig.monetizationConfig.storeKeysAmount;
        extraMoneyAmountText.Text = TextHelper.FormatCurrency(amount, CurrencyType.Key);
        RewardedOffer.ReportShown(AdPlacement.rwStoreExtraMoney);
        extraMoneyButton.Offer(AdPlacement.rwStoreExtraMoney, () =>
        {
            _currencyService.Earn(CurrencyType.Key, amount, "extra_money_reward");
            UpdateItems();
        });
    }

    public void SpawnCategories()
    {
        GameHelper.TryClearItems(_categoryItems);
        foreach (var category in _storeScreenConfig.categoryConfigs)
        {
            // Skin colours get no tab, because their swatches have a holder of their own and stay
            // in place whichever tab is chosen.
            if (category.storeCategoryType == StoreCategoryType.SkinColor)
                continue;
            var tab = categoryItemPref.Instantiate(categoriesHolder);
            tab.Init(category);
            tab.SelectButton.Clicked.Add(this, () => StartRoutine(ChooseCategory(tab)));
            tab.SelectButton.AddClickSound();
            _categoryItems.Add(tab);
        }
    }

    public void SpawnSkinColorItems()
    {
        GameHelper.TryClearItems(_skinColorItems);
        // The config must contain a skin colour category; without one the loop below would fail on
        // null.
        var category = _storeScreenConfig.GetCategory(StoreCategoryType.SkinColor)!;
        foreach (var item in category.items)
        {
            var swatch = skinColorItemPref.Instantiate(skinColorsHolder);
            swatch.Init(item, category);
            swatch.SelectButton.Clicked.Add(this, () => OnSingleItemPressed(swatch, StoreCategoryType.SkinColor));
            _skinColorItems.Add(swatch);
        }
    }

    public IEnumerator<Wait> ChooseCategory(StoreCategoryItem chosen)
    {
        // A running spin holds references to the present cells, which a change of tab would clear
        // away.
        if (_isRouletting)
            yield break;

        _storeService.SetCurrentStoreCategory(chosen.CategoryConfig.storeCategoryType);
        foreach (var tab in _categoryItems)
            tab.ChangeSelection(tab == chosen);
        SpawnCells(chosen.CategoryConfig);

        // The tabs have their places only once their row has been laid out.
        yield return Wait.Seconds(0.01f);
        // Stops a slide still under way from an earlier choice, so that two tweens do not pull the
        // pointer to different tabs.
        Tweens.KillAll(categoriesPointerRect.Object);
        categoriesPointerRect.Object.SlideXTo(chosen.Object.Frame.AnchoredPosition.X, 0.5f);
        // The new cells change what can be won: with keys to spare, a tab whose items are all
        // unlocked or need a rank still disables the button.
        UpdateRouletteButton(CurrencyType.Key);
    }

    public void OnSingleItemPressed(StoreItem cell, StoreCategoryType category)
    {
        // A locked item cannot be bought by pressing it; the press does nothing.
        if (!_storeService.IsItemUnlocked(cell.ItemConfig))
            return;

        // The item is already owned here, so this call serves to put it on.
        _storeService.OnStoreItemBought(cell.ItemConfig, withUsing: true, category);
        UpdateItems();
        foreach (var swatch in _skinColorItems)
            swatch.UpdateItem();
    }

    private void SpawnCells(StoreCategoryConfig category)
    {
        GameHelper.TryClearItems(_singleItems);
        foreach (var item in category.items)
        {
            var cell = storeItemPref.Instantiate(itemsHolder);
            cell.Init(item, category);
            // Cells pass Unknown and swatches pass SkinColor, the same values with which each asks
            // whether its item is active.
            cell.SelectButton.Clicked.Add(this, () => OnSingleItemPressed(cell, StoreCategoryType.Unknown));
            cell.SelectButton.AddClickSound();
            _singleItems.Add(cell);
        }

        // Brings the list back to its top, as the last tab may have been left scrolled down; X is
        // kept.
        itemsHolder.Frame.AnchoredPosition = itemsHolder.Frame.AnchoredPosition with { Y = 0 };
    }
}
