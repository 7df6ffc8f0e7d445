/*
 * Builds one card for each configured food and turns a press on a card into a purchase. OnCreate
 * fetches the services that the press handler relies on, and Init fills the row from the list it
 * is given. Both buy signals of a card end in OnBuyButtonPressed, which separates the
 * advertisement path from the money path, while UpdateItems refreshes the existing cards without
 * rebuilding them.
 */
namespace UI.Screens;

/// <summary>The HUD's row of food cards.</summary>
public sealed class SportObjectsList : Component
{
    private readonly List<InGameScreen.FoodItem> _spawnedItems = [];
    private SportObjectsService _sportObjectsService = null!;
    private TutorialsService _tutorialsService = null!;
    private LevelManager _levelManager = null!;
    private InGameScreen _inGameScreen = null!;

    public required Template<InGameScreen.FoodItem> foodItemPrefab { get; init; }
    public required SceneObject holder { get; init; }

    public IReadOnlyList<InGameScreen.FoodItem> Items => _spawnedItems;

    public void Init(InGameScreen inGameScreen, IReadOnlyList<FoodObjectConfig> playerSportObjectConfigs)
    {
        _inGameScreen = inGameScreen;
        GameHelper.TryClearItems(_spawnedItems);
        foreach (var (position, food) in playerSportObjectConfigs.Index())
        {
            var card = foodItemPrefab.Instantiate(holder);
            // The position in the list doubles as the food's type: the third config, at position
            // 2, gets the SportObjectType whose value is 2. Reordering the configs therefore
            // changes the type each card receives.
            card.Init(food, (SportObjectType)position);
            card.onBuyWithAd.Add(_inGameScreen, () => OnBuyButtonPressed(withAd: true, food));
            card.onBuyWithMoney.Add(_inGameScreen, () => OnBuyButtonPressed(withAd: false, food));
            _spawnedItems.Add(card);
        }
    }

    public void OnBuyButtonPressed(bool withAd, FoodObjectConfig sportObjectConfig)
    {
        // While the introduction stands at OpenUpgrades, a press buys nothing, whichever of the
        // two signals it came from.
        if (_tutorialsService.IsStepAndType(TutorialType.Introduce, IntroductionStep.OpenUpgrades))
            return;

        if (withAd)
        {
            // Buy is handed over as a callback and the method returns, so this path does not
            // advance the BuyFood step.
            RewardedOffer.Watch(AdPlacement.rwNewSportObject, Buy);
            return;
        }

        _tutorialsService.Advance(TutorialType.Introduce, IntroductionStep.BuyFood);
        Buy();

        void Buy() => _sportObjectsService.BuyNewSportObject(withAd, sportObjectConfig);
    }

    public void UpdateItems()
    {
        foreach (var card in _spawnedItems)
            card.UpdateItem();
    }

    protected override void OnCreate()
    {
        _sportObjectsService = AllServices.Get<SportObjectsService>();
        _tutorialsService = AllServices.Get<TutorialsService>();
        _levelManager = World.Get<LevelManager>();
    }
}
