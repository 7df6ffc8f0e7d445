/*
 * Draws a food either as the one in hand or as the next one to buy; the role given to Init decides
 * which half is visible and whether the eating progress is followed. The card does not buy
 * anything: its clicks raise two signals for whoever listens. Changes of currency and upgrades
 * lead back to UpdateItem, which recomputes the price, the mass, the buttons and the shaking.
 */
namespace UI.Screens;

/// <summary>The role of a food card, which is also its place in the HUD's list.</summary>
public enum SportObjectType
{
    Active = 0,
    AvailableToPurchase = 1,
}

public sealed partial class InGameScreen
{
    /// <summary>The card of the food in hand, with its eating progress, or of the next food, with its price.</summary>
    public sealed class FoodItem : Component
    {
        private FoodObjectConfig _sportObjectConfig = null!;
        private CurrencyService _currencyService = null!;
        private StaticDataService _dataService = null!;
        private LevelManager _levelManager = null!;
        private ScreensService _screenService = null!;
        private SportObjectType _sportObjectType;
        /// <summary>
        /// Held true while the shaking routine runs, so that repeated updates do not start a second
        /// one.
        /// </summary>
        private bool _isShaking;
        private int _itemIndex;

        public Signal onBuyWithAd { get; } = new();
        public Signal onBuyWithMoney { get; } = new();

        public required Image fillImage { get; init; }
        public required Image iconImage { get; init; }
        public required Label buyMoneyPriceText { get; init; }
        public required Label strengthAmountText { get; init; }
        public required Label foodTitleText { get; init; }
        public required SceneObject activeObj { get; init; }
        public required SceneObject buyObj { get; init; }
        public required AdRewardButton buyAdButton { get; init; }
        public required Button buyMoneyButton { get; init; }

        /// <summary>
        /// Exactly the price is enough.
        /// </summary>
        public bool HasEnoughMoney =>
            _currencyService.GetCurrencyAmount(CurrencyType.Money) >= _sportObjectConfig.price;

        public InGameScreenConfig InGameScreenConfig => _dataService.MainGameConfig.uiGeneralConfig.inGameScreenConfig;

        private bool IsInHand => _sportObjectType == SportObjectType.Active;

        public void Init(FoodObjectConfig sportObjectConfig, SportObjectType sportObjectType)
        {
            (_sportObjectConfig, _sportObjectType) = (sportObjectConfig, sportObjectType);
            _levelManager = World.Get<LevelManager>();
            _currencyService = AllServices.Get<CurrencyService>();
            _screenService = AllServices.Get<ScreensService>();
            _dataService = AllServices.Get<StaticDataService>();
            _itemIndex = AllServices.Get<SportObjectsService>().GetIndexOfFoodConfig(sportObjectConfig);
            _currencyService.CurrencyAdded.Add(this, _ => UpdateItem());
            AllServices.Get<UpgradesService>().Upgraded.Add(this, UpdateItem);

            // The inner button is used, so the click only raises the signal; the advertisement is
            // left to the listener.
            buyAdButton.Button.Clicked.Add(this, onBuyWithAd.Raise);
            buyMoneyButton.Clicked.Add(this, onBuyWithMoney.Raise);
            buyMoneyButton.AddClickSound();

            iconImage.Sprite = sportObjectConfig.iconSprite;
            foodTitleText.Text = sportObjectConfig.title;
            // Must be set before UpdateItem at the end, which shakes the buy button only if this
            // object is active.
            buyObj.Active = sportObjectType == SportObjectType.AvailableToPurchase;
            activeObj.Active = IsInHand;
            strengthAmountText.Color =
                IsInHand ? InGameScreenConfig.currFoodItemMassColor : InGameScreenConfig.nextFoodItemMassColor;
            // The next food is not being eaten, so only the card in hand follows the arm.
            if (IsInHand)
            {
                var animator = _levelManager.LocalPlayer.Module<PlayerAnimator>();
                animator.onBendArm.Add(this, duration => StartRoutine(OnEatCycle(duration)));
            }

            UpdateItem();
        }

        public void UpdateItem()
        {
            buyMoneyPriceText.Text = TextHelper.FormatCurrency(_sportObjectConfig.price, CurrencyType.Money);
            // The global modifier is applied at each update, so the label shows what a lift brings
            // now and not the bare config value.
            var massPerLift = _sportObjectConfig.massIncome * GlobalVariables.massModifier;
            strengthAmountText.Text = TextHelper.FormatMass(massPerLift);

            // The cheat opens the button without money, but the shaking below still asks for real
            // money.
            buyMoneyButton.Interactable = HasEnoughMoney || GlobalVariables.cheatFreeItems;
            // Reached at each change of currency, so it may be called while a shake is running;
            // the routine then ends at once.
            if (HasEnoughMoney && buyObj.Active)
                StartRoutine(ShakingButButton());

            var cycle = _dataService.MainGameConfig.monetizationConfig.foodWithAdCycle;
            // With a cycle of 3 and a last index of 4, food 6 is not offered, as 6 - 3 is below 4,
            // but food 7 is. The offer is not reported as shown while the food inventory is open.
            buyAdButton.SetOffered(
                _itemIndex - cycle >= _dataService.DataHolder.playerSportObjectsData.lastFoodWithAdIndex,
                AdPlacement.rwNewSportObject,
                report: !_screenService.IsOpened(ScreenType.FoodInventory));
        }

        public IEnumerator<Wait> ShakingButButton()
        {
            if (_isShaking)
                yield break;

            _isShaking = true;
            // Shakes at least once, then pauses and looks at the money again, so a purchase or a
            // spending elsewhere ends it after the current round.
            do
            {
                yield return Wait.For(buyMoneyButton.Object.ShakePosition(new Vector3(15, 15, 0), 0.3f, vibrato: 30));
                yield return Wait.Seconds(1);
            }
            while (HasEnoughMoney);
            // Cleared so that the next update with enough money can start the shaking again.
            _isShaking = false;
        }

        public IEnumerator<Wait> OnEatCycle(float duration) => EatingFeedback.FillCard(Object, fillImage, duration);
    }
}
