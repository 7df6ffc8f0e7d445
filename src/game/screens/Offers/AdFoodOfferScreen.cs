/*
 * Sets the last unlocked food beside the one that follows it, and grants the second through an
 * advertisement button. Initialize fetches the service for the reward callback and then runs
 * SetupItems, which reads the player's progress once, so the offer stays on the same food while
 * the screen is open.
 */
namespace UI.Screens;

/// <summary>Offers the food after the one just bought for an advertisement.</summary>
public sealed class AdFoodOfferScreen : UIScreenAnimated
{
    private SportObjectsService _sportObjectsService = null!;

    public required Image currentFoodImage { get; init; }
    public required Image nextFoodImage { get; init; }
    public required Label currFoodMassText { get; init; }
    public required Label nextFoodMassText { get; init; }
    public required Label currFoodTitleText { get; init; }
    public required Label nextFoodTitleText { get; init; }
    public required Button closeButton { get; init; }
    public required AdRewardButton adButton { get; init; }

    public override ScreenType ScreenType => ScreenType.FoodItemAdOfferScreen;

    public override void Initialize()
    {
        base.Initialize();
        _sportObjectsService = AllServices.Get<SportObjectsService>();
        SetupItems();
    }

    public void SetupItems()
    {
        closeButton.Clicked.Add(this, CloseItself);

        var foods = dataService.MainGameConfig.playersConfig.playerItemConfigs;
        var lastUnlocked = dataService.DataHolder.playerSportObjectsData.lastUnlockedObjectIndex;
        // Needs a food after the last unlocked one. With 10 foods, the last unlocked index may be
        // 8 at most, which offers foods[9].
        var next = foods[lastUnlocked + 1];
        Present(foods[lastUnlocked], currFoodTitleText, currentFoodImage, currFoodMassText);
        Present(next, nextFoodTitleText, nextFoodImage, nextFoodMassText);

        RewardedOffer.ReportShown(AdPlacement.rwNewFoodOffer);
        adButton.Offer(AdPlacement.rwNewFoodOffer, () =>
        {
            // The food captured above is bought, not looked up again, so the player gets the one
            // that was shown even if the progress has moved on.
            _sportObjectsService.BuyNewSportObject(withAd: true, next);
            CloseItself();
        });
    }

    private static void Present(FoodObjectConfig food, Label title, Image icon, Label mass)
    {
        title.Text = food.title;
        icon.Sprite = food.iconSprite;
        mass.Text = TextHelper.FormatMass(food.massIncome);
    }
}
