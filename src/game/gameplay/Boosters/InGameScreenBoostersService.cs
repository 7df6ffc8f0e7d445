/*
 * Adds two things to the timed boosters of the base: a HUD button for each running one, and a
 * popup that offers one after a delay. Each frame the base counts down the boosters, then
 * BoostersOfferLifeTime counts down to the next offer, draws a type and opens the popup. Its
 * callbacks start the booster, leave only a button, or restart the delay. FindInGameScreen and
 * FindLevelManager must have succeeded before a booster is used.
 */
namespace MyServices;

/// <summary>The boosters whose buttons sit on the HUD, and the popup that offers one from time to time.</summary>
public sealed class InGameScreenBoostersService : BoostersService
{
    private InGameScreen _inGameScreen = null!;
    private bool _isOffering;
    private float _nextOfferTimer;
    /// <summary>
    /// Begins as DoubleHand, the zero value, so the first draw passes over DoubleHand if another
    /// type can be offered.
    /// </summary>
    private BoosterType _boosterOfferType;

    public InGameScreenBoostersService()
        : base(BoosterType.DoubleHand, BoosterType.DoubleMass, BoosterType.AutoClick)
    {
        sportObjectsService.sportObjectBought.Add(this, OnFoodBought);
        ResetNextBoosterOfferTime(afterUnlockNewFood: false);
    }

    public List<BoosterType> AvailableMenuBoosterTypes =>
        boostersPackConfig.menuScreenBoosterTypes.FindAll(CanBeOffered);

    public void FindInGameScreen()
    {
        if (screensService.TryGet<InGameScreen>(ScreenType.InGameScreen, out var screen))
            _inGameScreen = screen;
    }

    /// <summary>
    /// After an unlock the delay is drawn from a range; otherwise it is one fixed value.
    /// </summary>
    public void ResetNextBoosterOfferTime(bool afterUnlockNewFood) => _nextOfferTimer = afterUnlockNewFood
        ? CalculationHelper.RandomInRange(monetizationConfig.boosterOfferAfterUnlockDelay)
        : monetizationConfig.boosterOfferDelay;

    public override void CheckForActiveBoosters()
    {
        // Goes through UseBooster again, so a resumed booster raises BoosterStarted and calls
        // OnStartBooster a second time.
        foreach (var type in ActiveTypes)
            ShowButtonAndUse(type, setupTimer: false);
    }

    public override void UseBooster(BoosterType type, bool setupTimer)
    {
        base.UseBooster(type, setupTimer);
        _inGameScreen.GetBoosterItem(type)?.OnBoosterStarted();
        PlayerBoosters.OnStartBooster(type);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        BoostersOfferLifeTime();
    }

    protected override void OnBoosterUpdate(BoosterType type) => _inGameScreen.GetBoosterItem(type)?.OnUpdate();

    protected override void OnBoosterEnded(BoosterType type)
    {
        // The base has already replaced the record when OnEndBooster runs, so IsBoosterActive is
        // false by then.
        base.OnBoosterEnded(type);
        PlayerBoosters.OnEndBooster(type);
    }

    protected override void DisableBooster(BoosterType type)
    {
        base.DisableBooster(type);
        // Boosters can be reset while there is no live HUD, hence the check.
        if (_inGameScreen.IsAlive())
            _inGameScreen.RemoveBooster([type]);
    }

    private bool CanBeOffered(BoosterType type) => IsBoosterAvailable(type) && !IsBoosterActive(type);

    private bool HasAnythingToOffer()
    {
        foreach (var type in boostersPackConfig.menuScreenBoosterTypes)
        {
            if (CanBeOffered(type))
                return true;
        }

        return false;
    }

    private void BoostersOfferLifeTime()
    {
        // The delay stands still while a popup is open or nothing can be offered.
        if (_isOffering || !HasAnythingToOffer())
            return;

        if (_nextOfferTimer > 0)
            _nextOfferTimer -= Clock.Delta;
        else if (screensService.IsOnlyScreenOpened(ScreenType.InGameScreen))
            OpenOffer(ChooseBoosterOfferIndex());
    }

    private BoosterType ChooseBoosterOfferIndex()
    {
        // The list can't be empty, as HasAnythingToOffer has just passed the same test. After
        // AutoClick, a choice of AutoClick and DoubleMass gives DoubleMass; AutoClick alone is
        // repeated.
        _boosterOfferType = ChooseOtherThan(_boosterOfferType, AvailableMenuBoosterTypes);
        Log.Info($"Choose booster type: {_boosterOfferType}");
        return _boosterOfferType;
    }

    private void OpenOffer(BoosterType type)
    {
        // Blocks further offers until onClose clears it, so the popup has to report its closing.
        _isOffering = true;
        RewardedOffer.ReportShown(AdPlacement.rwBoosterOffer);
        // Accepting starts the booster only from the callback of Watch. Declining still puts its
        // button on the HUD, without starting it.
        screensService.Open(ScreenType.BoosterOfferScreen, new BoosterScreenData
        {
            boosterConfig = ConfigOf(type),
            onAccept = () =>
                RewardedOffer.Watch(AdPlacement.rwBoosterOffer, () => ShowButtonAndUse(type, setupTimer: true)),
            onDecline = () => _inGameScreen.SpawnBoosters([type]),
            onClose = () =>
            {
                _isOffering = false;
                ResetNextBoosterOfferTime(afterUnlockNewFood: false);
            },
        });
    }

    private void ShowButtonAndUse(BoosterType type, bool setupTimer)
    {
        _inGameScreen.SpawnBoosters([type]);
        UseBooster(type, setupTimer);
    }

    private void OnFoodBought()
    {
        var food = dataService.DataHolder.playerSportObjectsData.currObjectIndex;
        // Only an exact match counts: for a minFoodIndex of 4, food 4 restarts the delay, while 3
        // and 5 leave it running.
        if (boostersPackConfig.MenuScreenBoosterConfigs.Exists(config => config.minFoodIndex == food))
            ResetNextBoosterOfferTime(afterUnlockNewFood: true);
    }
}
