namespace MyServices;

/// <summary>The food ladder: buying the next food, and offering the one after it for an ad.</summary>
public sealed class SportObjectsService : Service
{
    private const int FirstIndexWithOffer = 4;
    private const int MoneyPurchasesPerOffer = 2;

    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private int _moneyBoughtFoodCounter = 1;

    /// <summary>Raised when another food is in the player's hands.</summary>
    public Signal sportObjectChanged { get; } = new();

    public Signal sportObjectBought { get; } = new();

    private MainGameConfig Config => _dataService.MainGameConfig;

    private List<FoodObjectConfig> Foods => Config.playersConfig.playerItemConfigs;

    private PlayerSportObjectsData Progress => _dataService.DataHolder.playerSportObjectsData;

    public int GetIndexOfFoodConfig(FoodObjectConfig foodObjectConfig) => Foods.IndexOf(foodObjectConfig);

    /// <summary>The foods that the HUD shows: the current one, then the first ones still locked.</summary>
    public List<FoodObjectConfig> GetCurrentSportObjects() =>
    [
        .. Foods.Skip(Progress.lastUnlockedObjectIndex + 1)
            .Prepend(Foods[Progress.currObjectIndex])
            .Take(Config.uiGeneralConfig.inGameScreenConfig.nextSportObjectsCount),
    ];

    /// <summary>Unlocks a food and takes it in hand. The caller checks that it is the next and can be paid.</summary>
    public void BuyNewSportObject(bool withAd, FoodObjectConfig sportObjectConfig)
    {
        var index = GetIndexOfFoodConfig(sportObjectConfig);
        if (index == Config.monetizationConfig.sellMassMinFoodIndex)
        {
            var sellOffer = AllServices.Get<AdSellMassService>();
            sellOffer.ResetModifier();
            sellOffer.ResetShowTime(afterSell: false);
        }

        Progress.currObjectIndex = Progress.lastUnlockedObjectIndex = index;
        if (withAd)
        {
            _moneyBoughtFoodCounter = 1;
            Progress.lastFoodWithAdIndex = index;
        }
        else
        {
            if (!GlobalVariables.cheatFreeItems)
                _currencyService.Spend(CurrencyType.Money, sportObjectConfig.price, "buy_sport");
            _moneyBoughtFoodCounter++;
            TryOfferNextFood(index);
        }

        sportObjectBought.Raise();
        sportObjectChanged.Raise();
        MorqToolKit.Instance.analyticsManager.SendLevelCompleted();
        AnalyticsHelper.SendFoodLevelStart(index);
    }

    private void TryOfferNextFood(int boughtIndex)
    {
        var isDue = boughtIndex >= FirstIndexWithOffer
            && boughtIndex < Foods.Count - 1
            && boughtIndex - Config.monetizationConfig.foodWithAdCycle + 1 >= Progress.lastFoodWithAdIndex
            && _moneyBoughtFoodCounter >= MoneyPurchasesPerOffer;
        if (!isDue)
            return;

        _moneyBoughtFoodCounter = 0;
        _screensService.Open(ScreenType.FoodItemAdOfferScreen);
    }
}
