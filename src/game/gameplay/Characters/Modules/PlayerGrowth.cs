/*
 * Runs one growth routine at a time, which tweens scale and mass together for a lift as well as
 * for a reset. AddHeight counts manual lifts and starts a routine if none is under way, and Finish
 * starts the next while any are left. ResetHeight stops the running routine, empties the queue and
 * starts one that takes the mass back down. The flags isScaling and isResetting steer all of this:
 * the store methods and Scale choose their target by them, and Finish clears both.
 */
namespace Player;

/// <summary>Growth in the level: the queue of lifts, a sale's reset, the record and the key milestones.</summary>
public sealed class PlayerGrowth : AbstractPlayerGrowth
{
    private const float ResetDuration = 1;
    private const float BotResetDelayInLifts = 1.2f;

    private readonly TutorialsService _tutorialsService = AllServices.Get<TutorialsService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();
    private readonly AdSellMassService _adSellMassService = AllServices.Get<AdSellMassService>();

    // The running routine counts as one of these, whatever started it.
    private int _manualLiftsLeft;
    private float _botScale;

    // During a reset the save already holds the outcome, and only this follows the shrinking body.
    private float _shrinkingScale;
    private Routine? _routine;

    // Made once: every lift tweens the scale and the mass, and a method group would make a new delegate each time.
    private readonly Action<float> _storeScale;
    private readonly Action<double> _storeMass;

    public PlayerGrowth(PlayerController playerController)
        : base(playerController)
    {
        (_storeScale, _storeMass) = (StoreScale, StoreMass);

        // The camera and the over-head display are set up before this module, and take their size from the body.
        if (!IsBot)
            ApplyScale();
    }

    public override float Scale => IsBot ? _botScale : isResetting ? _shrinkingScale : Data.lastScale;

    public override bool HasRecordMass => Data.lastRecordMass > 0;

    public override bool IsNewRecordMass => HasRecordMass && currentMass > lastRecordMass;

    private bool IsBot => playerController.IsBot;

    private DataHolder Data => dataService.DataHolder;

    private PlayerAIValues Bot => playerController.PlayerAIValues;

    private float BotGrowthLimit => dataService.MainGameConfig.aiConfig.increaseMassAmount;

    public override void Init()
    {
        base.Init();
        if (IsBot)
        {
            _botScale = Bot.initScale;
            // The starting mass also goes into Bot.initMass, from which the growth cap, the reset
            // and a level bot's fat threshold are measured. The threshold is therefore updated
            // after it.
            currentMass = Bot.initMass = ScaleToMass();
            lastRecordMass = currentMass * Dice.Rules.Range(1.2f, 1.5f);
            playerController.Module<PlayerCustomization>().UpdateHeightThreshold(afterReset: false);
        }
        else
        {
            currentMass = Data.lastMass;
            lastRecordMass = Data.lastRecordMass;
        }
    }

    public override void AddHeight(bool isAuto)
    {
        // An automatic lift gives way to pending manual ones, and a manual one is dropped when the
        // queue is full: with a maximum of 3, a fourth tap during the first lift does nothing.
        if (isAuto ? _manualLiftsLeft > 0 : _manualLiftsLeft >= playersConfig.addingHeightQueueMaxSize)
            return;

        if (!isAuto)
            _manualLiftsLeft++;
        // During a running routine the lift is merely counted, and Finish picks it up.
        if (!isScaling)
            StartLift();
    }

    public override void ResetHeight()
    {
        // Whatever was under way ends here, so that it can neither add to the sold mass nor pass for the reset.
        _routine?.Stop();
        Tweens.KillAll(this);
        Tweens.KillAll(playerController.PlayerReferences.skinHolder);
        _manualLiftsLeft = 0;
        // Copied before the flag is set and before the save is overwritten. From then on Scale
        // returns this field, so the shrinking starts at the size the body has now and not at the
        // initial one.
        _shrinkingScale = Scale;
        isResetting = true;

        if (IsBot)
        {
            // A bot returns to its initial mass instead of zero, after a pause: an eating duration
            // of 0.5 seconds makes it wait 0.6.
            StartGrowth(Bot.initMass - currentMass, BotResetDelayInLifts * playerController.GetEatDuration());
        }
        else
        {
            playerController.Module<PlayerCamera>().LockFarPlaneClip();
            Data.lastRecordMass = lastRecordMass = RecordMass;
            (Data.lastMass, Data.lastScale) = (0, playersConfig.initScale);
            playerController.Module<PlayerCustomization>().UpdateHeightThreshold(afterReset: false);
            StartGrowth(-currentMass, delay: 0);
        }

        playerController.Module<PlayerAutoLifting>().TryResetNextLiftTime(includingLiftDur: false);
        // The player's display redraws on this signal and asks HasRecordMass, which reads the
        // save, so the record has to be stored by now.
        heightAdded.Raise();
        if (!IsBot)
            Data.playerSportObjectsData.afterResetLifts = 0;
    }

    public override void SetScale(float value) => _botScale = value;

    /// <summary>The mass of the milestone that is due. If it has been reached, it is claimed first.</summary>
    public float GetNextRewardMass()
    {
        // The weight is computed before a claim raises the counter, so the call that claims still
        // returns the milestone just reached, and the next call returns the following one. The
        // comparison is made in weight, while the result is converted back to mass.
        var weight = UpgradesCalculationHelper.GetExponentialGrowthValue(
            playersConfig.keyRewardCalcInit, playersConfig.keyRewardCalcCoef, Data.milestoneMassCounter);
        if (weight <= ConvertHelper.MassToWeight(currentMass))
            ClaimMilestoneMassReward();
        return ConvertHelper.WeightToMass(weight);
    }

    public void ClaimMilestoneMassReward()
    {
        var keys = dataService.MainGameConfig.monetizationConfig.rewardMassKeyAmount;
        _currencyService.Earn(CurrencyType.Key, keys, "milestone_reward");
        // While this routine animates the key, PlayerUI does not ask for the next milestone, so a
        // second one already reached is claimed after the animation.
        playerController.StartRoutine(playerController.Module<PlayerUI>().ClaimRewardScore(keys));
        Data.milestoneMassCounter++;
    }

    private void StartLift() => StartGrowth(playerController.CalculateMassIncreaseAmount(includeAds: true), delay: 0);

    private void StartGrowth(double amount, float delay) =>
        _routine = playerController.StartRoutine(GrowthRoutine(amount, delay));

    private IEnumerator<Wait> GrowthRoutine(double amount, float delay)
    {
        // Set before the first wait, so that a tap during the delay joins the queue instead of
        // starting a second routine.
        isScaling = true;
        yield return Wait.Seconds(delay);
        oneTimeHeightAdded.Raise();

        // These are the values of a reset. A lift replaces them with the eating duration and a
        // target above the current scale.
        var (duration, scale) = (ResetDuration, IsBot ? Bot.initScale : playersConfig.initScale);
        if (amount > 0 && !isResetting)
        {
            TakeBite();
            if (!IsBot)
                _adSellMassService.CheckForStopOffering();
            (duration, scale) = (playerController.GetEatDuration(), Scale + CalculateAddingScale());
        }

        Grow(Scale, scale, duration, _storeScale);
        // Both tweens last equally long, so waiting for the mass covers the scale too.
        yield return Wait.For(Grow(currentMass, currentMass + amount, duration, _storeMass));

        if (isResetting)
            playerController.Module<PlayerCamera>().ResetLockFarClipPlane();
        Finish();
    }

    private void StoreScale(float scale)
    {
        // A bot stops growing at a multiple of its start: an initial scale of 2 and a limit of 3
        // hold it at 6. StoreMass caps the mass by the same factor.
        if (IsBot)
            _botScale = MathF.Min(scale, Bot.initScale * BotGrowthLimit);
        else if (isResetting)
            _shrinkingScale = scale;
        else
            Data.lastScale = scale;
    }

    private void StoreMass(double mass)
    {
        currentMass = IsBot ? Math.Min(mass, Bot.initMass * BotGrowthLimit) : mass;
        if (!IsBot)
        {
            // A reset has already saved a mass of zero, which the shrinking values must not
            // overwrite.
            if (!isResetting)
                Data.lastMass = mass;
            playerController.LevelManager.OnPlayerScaling();
        }

        ShowGrowth();
    }

    private void Finish()
    {
        // Tested before the count drops, so the automatic lift timer restarts when the last
        // counted lift ends. After three taps the count goes 3, 2, 1, 0, with a new lift started
        // at 2 and at 1.
        if (_manualLiftsLeft == 1)
            playerController.Module<PlayerAutoLifting>().TryResetNextLiftTime(includingLiftDur: false);
        if (_manualLiftsLeft > 0)
            _manualLiftsLeft--;
        // Cleared before the next lift starts, since GrowthRoutine would otherwise treat that lift
        // as a reset.
        isResetting = isScaling = false;

        if (!IsBot)
        {
            Data.playerSportObjectsData.afterResetLifts++;
            // The introduction moves on once the mass reaches the price of the second food in the
            // list, which must therefore have at least two entries.
            if (currentMass >= playersConfig.playerItemConfigs[1].price)
                _tutorialsService.Advance(TutorialType.Introduce, IntroductionStep.Eat);
        }

        if (_manualLiftsLeft > 0)
            StartLift();
    }
}
