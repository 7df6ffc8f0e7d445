/*
 * Connects the level's services and the local player to the HUD. Initialize finds the services,
 * subscribes to their signals, wires the buttons and then draws each value once; from there on the
 * signals keep the labels, the cards and the badges current. A tap that misses the UI becomes a
 * lift, whose growth comes back through the player's signals. Hide and OnClose take handlers off
 * again, and the other partial declarations add the boosters, the effects and the food card.
 */
namespace UI.Screens;

/// <summary>The level's HUD: it turns taps into lifts and leads to every other screen.</summary>
public sealed partial class InGameScreen : UIScreenAnimated
{
    /// <summary>
    /// Food indices start at 0, so battles open with the third food.
    /// </summary>
    private const int FirstBattleFoodIndex = 2;

    private LevelManager _levelManager = null!;
    private CurrencyService _currencyService = null!;
    private SportObjectsService _sportObjectsService = null!;
    private InGameScreenBoostersService _inGameBoostersService = null!;
    private OverHeadBoostersService _overHeadBoostersService = null!;
    private TutorialsService _tutorialsService = null!;
    private UpgradesService _upgradesService = null!;
    private StoreService _storeService = null!;
    private CoffeeBreakService _coffeeBreakService = null!;
    private InputService _inputService = null!;
    private RankRatingService _rankRatingService = null!;
    private AbstractPlayerGrowth _growth = null!;
    /// <summary>
    /// Starts at 0, so the first place drawn already counts as a change and plays the effect.
    /// </summary>
    private int _lastLocalPlayerRank;

    public required SceneObject boosterItemsHolder { get; init; }
    public required Label massText { get; init; }
    public required SportObjectsList sportObjectsList { get; init; }
    public required RectFrame massIncomeItemsBounds { get; init; }
    public required Button storeButton { get; init; }
    public required Button upgradesButton { get; init; }
    public required Button battleButton { get; init; }
    public required Button foodInventoryButton { get; init; }
    public required Button settingsButton { get; init; }
    public required IReadOnlyList<Button> buttonsWithSound { get; init; }
    public required Button leaderboardButton { get; init; }
    public required Label leaderBoardPlaceText { get; init; }
    public required SceneObject leaderboardButtonNotif { get; init; }
    public required SceneObject upgradesNotif { get; init; }
    public required Label upgradesNotifAmountText { get; init; }
    public required SceneObject storeNotif { get; init; }
    public required Label storeNotifAmountText { get; init; }
    public required Button resetHeightButton { get; init; }
    public required SceneObject cofferBreakNotif { get; init; }
    public required Label coffeeBreakTimerText { get; init; }
    public required SellMassAdItem sellMassAdItem { get; init; }
    public required UiParticles sellMassParticles { get; init; }
    public required UiParticles playerRewardKeyParticles { get; init; }
    public required UiParticles rankButtonEffect { get; init; }
    public required UiParticles speedTappingParticle { get; init; }
    public required SceneObject boosterArm { get; init; }

    public override ScreenType ScreenType => ScreenType.InGameScreen;

    public SellMassAdItem SellMassAdItem => sellMassAdItem;

    public SportObjectsList SportObjectsList => sportObjectsList;

    private PlayerController LocalPlayer => _levelManager.LocalPlayer;

    public override void Initialize()
    {
        base.Initialize();
        _levelManager = World.Get<LevelManager>();
        _levelManager.SetInGameScreen(this);
        // The service fields are null until this call, and the steps below use them.
        FindServices();
        // The service looks the HUD up for itself, so it is told to do so only now that the screen
        // exists.
        _inGameBoostersService.FindInGameScreen();

        // Also sets _growth, which UpdateMassText and UpdateRank's neighbours in the effects need
        // later.
        ListenToPlayer();
        WireButtons();
        ListenToBoosters();
        FillFoodCards();
        // The same signal refills the cards and rechecks the battle button, since both depend on
        // the current food.
        _sportObjectsService.sportObjectChanged.Add(this, FillFoodCards);
        _sportObjectsService.sportObjectChanged.Add(this, UpdateBattleButton);
        _currencyService.CurrencyAdded.Add(this, OnCurrencyAdded);
        _upgradesService.Upgraded.Add(this, UpdateNotif);
        sellMassAdItem.Init();
        // The update handler is already subscribed and reads the modules found here, so this must
        // not be put off beyond Initialize.
        PrepareEffects();

        UpdateMassText();
        UpdateRank();
        UpdateBattleButton();
        UpdateNotif();
        // Begun last, when the buttons and labels it may refer to are wired and filled.
        _tutorialsService.BeginTutorial(TutorialType.Introduce);
    }

    /// <summary>
    /// These handlers go before the base starts to hide, so that a disappearing HUD takes no more
    /// taps and redraws no cards. The update handler stays until OnClose.
    /// </summary>
    public override Task Hide()
    {
        _currencyService.CurrencyAdded.Remove(this, OnCurrencyAdded);
        _growth.heightAdded.Remove(this, UpdateMassText);
        _sportObjectsService.sportObjectChanged.Remove(this, FillFoodCards);
        _sportObjectsService.sportObjectChanged.Remove(this, UpdateBattleButton);
        _inputService.OnReleased.Remove(this, OnTap);
        foreach (var service in BoosterServices)
        {
            service.BoosterStarted.Remove(this, OnBoosterStarted);
            service.BoosterEnded.Remove(this, OnBoosterEnded);
        }

        return base.Hide();
    }

    /// <summary>Shows the last seconds before the coffee break. It is run by an owner that outlives the HUD.</summary>
    public IEnumerator<Wait> CoffeeBreakTimerRoutine()
    {
        // Set to zero before the object is switched on, so that the notice grows from nothing.
        cofferBreakNotif.LocalScale = Vector3.Zero;
        cofferBreakNotif.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        cofferBreakNotif.Active = true;

        // No rounded timer can equal -1, so the first pass always writes the text.
        var shownSeconds = -1f;
        // Checked at each frame, because the routine can outlive the HUD. It also ends when the
        // timer runs out or the service turns the notice off.
        while (this.IsAlive() && _coffeeBreakService is { NextCoffeeBreakTimer: > 0 and var timer, NotifState: true })
        {
            // Halves go up: 2.5 shows 3, where the default rounding would give 2. The text is
            // rebuilt only when the whole second changes, not at each frame.
            var seconds = MathF.Round(timer, MidpointRounding.AwayFromZero);
            if (seconds != shownSeconds)
                coffeeBreakTimerText.Text = TextHelper.FormatSeconds(shownSeconds = seconds);
            yield return Wait.Frame;
        }

        // The loop may have ended because the HUD is gone, and then there is nothing left to
        // switch off.
        if (this.IsAlive())
            cofferBreakNotif.Active = false;
    }

    protected override void OnClose()
    {
        // Removed here as well as in Hide, so that closing by either way stops the taps.
        _inputService.OnReleased.Remove(this, OnTap);
        GameBootstrapper.instance.onUpdate.Remove(this, OnUpdate);
        screensService.ScreenOpened.Remove(this, OnAnyScreenOpened);
        screensService.ScreenClosed.Remove(this, OnAnyScreenClosed);
    }

    private void FindServices()
    {
        _currencyService = AllServices.Get<CurrencyService>();
        _sportObjectsService = AllServices.Get<SportObjectsService>();
        _inGameBoostersService = AllServices.Get<InGameScreenBoostersService>();
        _overHeadBoostersService = AllServices.Get<OverHeadBoostersService>();
        _tutorialsService = AllServices.Get<TutorialsService>();
        _upgradesService = AllServices.Get<UpgradesService>();
        _storeService = AllServices.Get<StoreService>();
        _coffeeBreakService = AllServices.Get<CoffeeBreakService>();
        _inputService = AllServices.Get<InputService>();
        _rankRatingService = AllServices.Get<RankRatingService>();
    }

    private void ListenToPlayer()
    {
        _inputService.OnReleased.Add(this, OnTap);
        GameBootstrapper.instance.onUpdate.Add(this, OnUpdate);
        _growth = LocalPlayer.Growth;
        // The mass label follows heightAdded, while the popup and the rank follow
        // oneTimeHeightAdded; a new handler has to choose between the two.
        _growth.heightAdded.Add(this, UpdateMassText);
        _growth.oneTimeHeightAdded.Add(this, SpawnMassIncomeItem);
        _growth.oneTimeHeightAdded.Add(this, UpdateRank);
        _levelManager.massSold.Add(this, OnMassSold);
    }

    private void WireButtons()
    {
        resetHeightButton.Clicked.Add(this, () => _levelManager.ConvertPlayerMassToMoney(1));
        // The sound comes from this separate list, so a button wired below is silent unless it is
        // listed too.
        foreach (var button in buttonsWithSound)
            button.AddClickSound(SoundClipType.Shop);

        // The store loads a scene and the battle enters another game state; the remaining buttons
        // open screens through the screens service.
        storeButton.Clicked.Add(this, () => AllServices.Get<LoadingSceneService>().LoadStoreScene());
        battleButton.Clicked.Add(this, () => GameBootstrapper.instance.GameStateMachine.Enter<BattleState>());
        upgradesButton.Clicked.Add(this, () => screensService.Open(ScreenType.UpgradeScreen));
        foodInventoryButton.Clicked.Add(this, () => screensService.Open(ScreenType.FoodInventory));
        leaderboardButton.Clicked.Add(this, () => screensService.Open(ScreenType.RankRating));
        settingsButton.Clicked.Add(this, () => screensService.Open(ScreenType.Settings));
    }

    private void OnTap()
    {
        // The release signal also arrives for presses on buttons and cards, which would otherwise
        // count as lifts.
        if (UiEvents.IsPointerOverUi)
            return;
        LocalPlayer.Lift(auto: false);
        EatingFeedback.SpawnTapEffect(Object);
    }

    private void OnUpdate() => TappingSpeedEffect();

    private void OnCurrencyAdded(CurrencyType type) => UpdateNotif();

    /// <summary>
    /// Sets up the whole list again at each change of food, as both the food in hand and the next
    /// one may differ.
    /// </summary>
    private void FillFoodCards() => sportObjectsList.Init(this, _sportObjectsService.GetCurrentSportObjects());

    private void UpdateMassText() => massText.Text = TextHelper.FormatMass((float)_growth.CurrentMass);

    private void UpdateRank()
    {
        var place = _rankRatingService.GetPlayerPlace(_rankRatingService.RecordLocalPlayerWeight);
        // Compared before the stored place is overwritten. A change in either direction plays the
        // effect.
        if (place != _lastLocalPlayerRank)
            rankButtonEffect.Play();
        _lastLocalPlayerRank = place;
        leaderBoardPlaceText.Text = $"#{place}";
        leaderboardButtonNotif.Active = _rankRatingService.CanClaimAnyReward();
    }

    private void UpdateBattleButton()
    {
        var saved = dataService.DataHolder;
        var foods = saved.playerSportObjectsData;
        // The tutorial looks at the furthest food unlocked and waits for the introduction to be
        // completed, whereas the button below looks at the food in hand.
        if (foods.lastUnlockedObjectIndex >= FirstBattleFoodIndex
            && saved.tutorialsData.IsCompleted(TutorialType.Introduce))
        {
            _tutorialsService.BeginTutorial(TutorialType.Battle);
        }

        // With 10 enemies the last valid index is 9; at 10 there is nobody left to fight, and the
        // button disappears.
        var hasEnemy = saved.currentBattleBotIndex < dataService.MainGameConfig.battleConfig.battleEnemies.Count;
        battleButton.Object.Active = hasEnemy && foods.currObjectIndex >= FirstBattleFoodIndex;
    }

    private void UpdateNotif()
    {
        // One call gives both the badge's visibility and its number, so the two cannot disagree.
        upgradesNotif.Active = _upgradesService.CanMakeUpgrade(out var count);
        upgradesNotifAmountText.Text = $"{count:F0}";
        storeNotif.Active = _storeService.CanBuyAnything();
    }
}
