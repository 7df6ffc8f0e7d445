/*
 * Runs a cycle of waiting, offering and boosting, with one bubble over the player's head.
 * WaitingOffering counts down and opens an offer, Offering counts that offer down, and acceptance
 * hands the same record to the base loop as a running booster. Both endings pass through
 * OnBoosterEnded, which starts the wait again. FindLevelManager must come first, since it finds
 * the PlayerUI that shows the bubble.
 */
namespace MyServices;

/// <summary>The boosters that are offered for a short while in a bubble over the player's head.</summary>
public sealed class OverHeadBoostersService : BoostersService
{
    private float _nextOfferTimer;
    private bool _isOffering;
    private BoosterType _boosterOfferingType;
    private PlayerUI _playerUI = null!;

    public OverHeadBoostersService()
        : base(BoosterType.xClick, BoosterType.xFiveEastSpeed, BoosterType.xFiveEastMass) => ResetNextOfferingTime();

    public void ResetNextOfferingTime() => _nextOfferTimer = monetizationConfig.overHeadBoosterOfferDelay;

    public override void FindLevelManager()
    {
        base.FindLevelManager();
        _playerUI = levelManager.LocalPlayer.Modules.Get<PlayerUI>();
    }

    public override void CheckForActiveBoosters()
    {
        // An offer that was open when the level was left is dropped, and the full delay starts
        // again.
        EndOffer();
        foreach (var type in ActiveTypes)
        {
            _playerUI.SpawnBooster(_boosterOfferingType, boosters[type]);
            UseBooster(type, setupTimer: false);
        }
    }

    public override void ResetActiveSkills()
    {
        base.ResetActiveSkills();
        _isOffering = false;
    }

    public override void UseBooster(BoosterType type, bool setupTimer)
    {
        base.UseBooster(type, setupTimer);
        PlayerBoosters.OnStartBooster(type);
    }

    public void OnBoosterOfferAccepted(BoosterType type)
    {
        // Overwrites the time left of the offer with the booster's duration. Clearing _isOffering
        // then stops Offering from counting the same timer as the base loop.
        UseBooster(type, setupTimer: true);
        _isOffering = false;
    }

    protected override void OnUpdate()
    {
        // An offer opened by WaitingOffering is already counted down by Offering in the same
        // frame.
        base.OnUpdate();
        WaitingOffering();
        Offering();
    }

    protected override void OnBoosterUpdate(BoosterType type) => _playerUI.UpdateBoosterItem(boosters[type]);

    // An offer that runs out ends this way too.
    protected override void OnBoosterEnded(BoosterType type)
    {
        // An offer that ran out also raises BoosterEnded and calls OnEndBooster, so listeners must
        // accept an end without a start.
        base.OnBoosterEnded(type);
        PlayerBoosters.OnEndBooster(type);
        EndOffer();
        _playerUI.RemoveBoosterItem();
    }

    private void WaitingOffering()
    {
        // The unlocking of xFiveEastMass opens the offers as a whole; the draw below does not test
        // each type.
        if (_isOffering || !IsBoosterAvailable(BoosterType.xFiveEastMass) || IsAnyBoosterActive())
            return;

        if (_nextOfferTimer > 0)
        {
            _nextOfferTimer -= Clock.Delta;
        }
        else if (screensService.IsOnlyScreenOpened(ScreenType.InGameScreen))
        {
            var type = ChooseOverHeadBoosterIndex();
            EnableBoosterOffering(type);
            _isOffering = true;
            _playerUI.SpawnBooster(type, boosters[type]);
        }
    }

    private BoosterType ChooseOverHeadBoosterIndex() => _boosterOfferingType = ChooseOtherThan(
        _boosterOfferingType, boostersPackConfig.OverHeadBoosterConfigs.ConvertAll(config => config.boosterType));

    private void EnableBoosterOffering(BoosterType type)
    {
        var booster = Wire(type);
        booster.timer = booster.fullTimer = monetizationConfig.overHeadBoosterOfferDuration;
        booster.onAccepted = () => OnBoosterOfferAccepted(type);
        // Keeps the offer out of IsAnyBoosterActive and the base loop, which would otherwise count
        // its timer as well.
        booster.isActive = false;
    }

    private void Offering()
    {
        // An open offer stands still outside the level, as running boosters do.
        if (!_isOffering || !isActive)
            return;

        var booster = boosters[_boosterOfferingType];
        booster.timer -= Clock.Delta;
        booster.onUpdate?.Invoke();
        if (booster.timer <= 0)
            booster.onDone?.Invoke();
    }

    private void EndOffer()
    {
        _isOffering = false;
        ResetNextOfferingTime();
    }
}
