/*
 * Shows one food of the inventory and handles a tap on it. Init fixes the cell's index in the food
 * list, and its state then follows from comparing that index with two numbers in the player's
 * progress: the food in hand and the last one unlocked. OnPressed either changes the food in hand
 * or asks for a purchase, then has the screen refresh its cells, since one tap can alter more than
 * the cell that was tapped.
 */
namespace UI.Screens;

public sealed partial class FoodInventoryScreen
{
    /// <summary>The cell of one food: in hand, unlocked, next to be bought, or still locked.</summary>
    public sealed class FoodItem : Component
    {
        private FoodInventoryScreen _screen = null!;
        private FoodObjectConfig _sportObjectConfig = null!;
        private SportObjectsService _sportObjectsService = null!;
        private int _myIndex;

        public required Button selectButton { get; init; }

        /// <summary>Only shows whether the money suffices; every tap goes to <see cref="selectButton"/>.</summary>
        public required Button buyButton { get; init; }
        public required Image iconImage { get; init; }
        public required Label nameText { get; init; }
        public required Label massText { get; init; }
        public required Label priceText { get; init; }
        public required SceneObject lockedObj { get; init; }
        public required SceneObject buyObj { get; init; }
        public required SceneObject activeObj { get; init; }

        public int ActiveItemIndex => Progress.currObjectIndex;

        /// <summary>
        /// Foods unlock in order, so this one number describes the whole unlocked range, from index
        /// 0 up to and including itself.
        /// </summary>
        public int LastUnlockedItemIndex => Progress.lastUnlockedObjectIndex;

        private PlayerSportObjectsData Progress => _screen.dataService.DataHolder.playerSportObjectsData;

        /// <summary>
        /// With a last unlocked index of 2, cells 0 to 2 can be chosen, cell 3 is next, and cells
        /// from 4 on are locked.
        /// </summary>
        private bool IsNext => _myIndex == LastUnlockedItemIndex + 1;

        public void Init(FoodInventoryScreen foodInventoryScreen, FoodObjectConfig sportObjectConfig)
        {
            (_screen, _sportObjectConfig) = (foodInventoryScreen, sportObjectConfig);
            _sportObjectsService = AllServices.Get<SportObjectsService>();
            _myIndex = _sportObjectsService.GetIndexOfFoodConfig(sportObjectConfig);

            nameText.Text = sportObjectConfig.title;
            massText.Text = TextHelper.FormatMass(sportObjectConfig.massIncome);
            priceText.Text = TextHelper.FormatCurrency(sportObjectConfig.price, CurrencyType.Money);
            iconImage.Sprite = sportObjectConfig.iconSprite;
            selectButton.Clicked.Add(this, OnPressed);
            // Comes last because it compares the index and reads the price that were set above.
            UpdateItem();
        }

        public void UpdateItem()
        {
            activeObj.Active = _myIndex == ActiveItemIndex;
            buyObj.Active = IsNext;
            lockedObj.Active = _myIndex > LastUnlockedItemIndex + 1;
            // OnPressed reads this flag instead of the balance, so a change of money counts for a
            // tap only after the next UpdateItem.
            buyButton.Interactable = CalculationHelper.IsEnoughCurrency(_sportObjectConfig.price, CurrencyType.Money);
        }

        public void OnPressed()
        {
            if (_myIndex <= LastUnlockedItemIndex)
            {
                Progress.currObjectIndex = _myIndex;
                // The new index is stored before the signal is raised, so that a listener reading
                // the progress finds the food just chosen.
                _sportObjectsService.sportObjectChanged.Raise();
            }
            else if (IsNext && buyButton.Interactable)
            {
                _sportObjectsService.BuyNewSportObject(withAd: false, _sportObjectConfig);
            }

            _screen.UpdateFoodItems();
        }
    }
}
