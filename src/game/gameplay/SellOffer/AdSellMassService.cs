/*
 * Times, shows and ends the offer of a multiplied sale. OnUpdate waits until _showTime has passed
 * and CanShowOffer holds, then ShowOffer fixes the multiplier, starts the HUD's routine and starts
 * OfferLifeTimeRoutine, which counts the time down. Stopping early is only a request:
 * ForceStopOffering sets a flag, and the lifetime routine then ends the offer and schedules the
 * next wait. Ordinary sales lengthen a running offer or postpone the next one.
 */
using System.Diagnostics.CodeAnalysis;

namespace MyServices;

/// <summary>The timed offer to sell the mass at a multiple of its worth, for a rewarded ad.</summary>
public sealed class AdSellMassService(SceneLoader sceneLoader) : Service
{
    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();
    private readonly MonetizationConfig _monetizationConfig = AllServices.Config.monetizationConfig;
    private LevelManager? _levelManager;
    private float _showTime;
    /// <summary>
    /// Offers started by this service instance; while it is zero, ShowOffer uses the first-offer
    /// lifetime bounds.
    /// </summary>
    private int _offerCounter;

    // While an offer runs, the saved multiplier already is the next offer's.
    private int _shownModifier;

    public bool Offering { get; private set; }

    /// <summary>
    /// A request to end the offer, read by the lifetime routine. It stays true until ShowOffer
    /// clears it; otherwise the next offer would end at once.
    /// </summary>
    public bool StopOffering { get; private set; }

    public float OfferingTimer { get; private set; }

    public float OfferingLifetime { get; private set; }

    /// <summary>The saved multiplier, which the next offer will show.</summary>
    public int SellMassModifier
    {
        get => _dataService.DataHolder.monetizationData.sellMassCurrentModifier;
        private set => _dataService.DataHolder.monetizationData.sellMassCurrentModifier = value;
    }

    /// <summary>
    /// At least one locked food must remain: with 10 foods, LastFood may be 8 but not 9. The price
    /// check comes last because it may search the world for the level.
    /// </summary>
    public bool CanShowOffer =>
        LastFood >= _monetizationConfig.sellMassMinFoodIndex
        && LastFood < Foods.Count - 1
        && !Offering
        && !IsRewardTooBig();

    private int LastFood => _dataService.DataHolder.playerSportObjectsData.lastUnlockedObjectIndex;

    private List<FoodObjectConfig> Foods => _dataService.MainGameConfig.playersConfig.playerItemConfigs;

    public override void Initialize()
    {
        base.Initialize();
        GameBootstrapper.instance.onUpdate.Add(this, OnUpdate);
        ResetShowTime(afterSell: false);
    }

    /// <summary>The rewarded sale, at the multiplier that the offer showed.</summary>
    public void SellMass()
    {
        // The sale calls back into OnMassSold, so the wait is set again afterwards with the
        // ordinary cooldown. Taking the offer also drops the multiplier to its lower bound.
        if (TryGetLevelManager(out var levelManager))
            levelManager.ConvertPlayerMassToMoney(_shownModifier);
        ResetShowTime(afterSell: false);
        ResetModifier();
        ForceStopOffering();
    }

    public void OnMassSold()
    {
        if (Offering)
            ChangeActiveOfferValues(_monetizationConfig.sellMassTimerAddAfterSimpleSell);
        else
            ResetShowTime(afterSell: true);
    }

    public void CheckForStopOffering()
    {
        if (Offering && _screensService.IsOpened(ScreenType.InGameScreen) && IsRewardTooBig())
            ForceStopOffering();
    }

    public void ForceStopOffering() => StopOffering = true;

    public void ResetModifier() => SellMassModifier = (int)_monetizationConfig.sellMassModifierBounds.X;

    /// <summary>
    /// The wait counts from now and replaces any earlier one.
    /// </summary>
    public void ResetShowTime(bool afterSell)
    {
        var wait = CalculationHelper.RandomInRange(
            afterSell ? _monetizationConfig.sellMassAfterSellDelayBounds : _monetizationConfig.sellMassCooldownBounds);
        _showTime = Clock.Time + wait;
        Log.Info($"Ad sell offer wil be in {wait:F0}s");
    }

    /// <summary>
    /// Time left and total lifetime grow by the same amount, so the time already elapsed is
    /// preserved.
    /// </summary>
    public void ChangeActiveOfferValues(float add)
    {
        OfferingTimer += add;
        OfferingLifetime += add;
    }

    private void OnUpdate()
    {
        if (Clock.Time > _showTime && CanShowOffer)
            ShowOffer();
    }

    private void ShowOffer()
    {
        OfferingTimer = OfferingLifetime = CalculationHelper.RandomInRange(_offerCounter == 0
            ? _monetizationConfig.sellMassFirstLifetimeBounds
            : _monetizationConfig.sellMassLifetimeBounds);
        if (!_screensService.TryGet<InGameScreen>(ScreenType.InGameScreen, out var hud))
        {
            // Without the HUD a whole new cooldown is set, so the attempt isn't repeated on every
            // update.
            ResetShowTime(afterSell: false);
            return;
        }

        (Offering, StopOffering) = (true, false);
        ClampModifier();
        _shownModifier = SellMassModifier;
        RewardedOffer.ReportShown(AdPlacement.rwMassSell);
        routineRunner.StartRoutine(hud.SellMassAdItem.ShowOfferRoutine(_shownModifier));

        // An offer that isn't taken makes the next one higher, up to the bound. With bounds of 2
        // and 5, a saved 4 is shown as 4 and saved as 5; a saved 5 stays 5.
        SellMassModifier++;
        ClampModifier();
        sceneLoader.SceneChanged.Add(this, ForceStopOffering);
        routineRunner.StartRoutine(OfferLifeTimeRoutine());
        _offerCounter++;
    }

    private IEnumerator<Wait> OfferLifeTimeRoutine()
    {
        while (OfferingTimer > 0 && !StopOffering)
        {
            OfferingTimer -= Clock.Delta;
            yield return Wait.Frame;
        }

        sceneLoader.SceneChanged.Remove(this, ForceStopOffering);
        ResetShowTime(afterSell: false);
        // Offering is cleared only here, so a stopped offer still counts as running until this
        // routine resumes.
        Offering = false;
    }

    private void ClampModifier()
    {
        var bounds = _monetizationConfig.sellMassModifierBounds;
        SellMassModifier = (int)Math.Clamp(SellMassModifier, bounds.X, bounds.Y);
    }

    /// <summary>Whether the sale would pay for more than the next two foods.</summary>
    private bool IsRewardTooBig()
    {
        // With fewer than two locked foods there is no pair of prices to compare, and the indexing
        // below would run past the list. With 10 foods, LastFood 7 still reads 8 and 9.
        if (LastFood > Foods.Count - 3)
            return false;
        // Without a level or a living player the answer is true, which holds back a new offer.
        if (!TryGetLevelManager(out var levelManager) || !levelManager.LocalPlayer.IsAlive())
            return true;

        var price = Foods[LastFood + 1].price + Foods[LastFood + 2].price;
        var mass = levelManager.LocalPlayer.Modules.Get<AbstractPlayerGrowth>().CurrentMass;
        // Money already held counts too. Prices of 100 and 150 against a mass of 60 at 3 times
        // plus 80 held give 260 over 250: too big. An equal sum is not.
        var money = mass * (Offering ? _shownModifier : SellMassModifier)
            + _currencyService.GetCurrencyAmount(CurrencyType.Money);
        if (price < money && Offering)
            Log.Info($"Stop ad sell offer. Money amount:{money} ? items price: {price}");
        return price < money;
    }

    /// <summary>
    /// Reuses the found level while it is alive and searches the world again once it is not, as
    /// after a scene change.
    /// </summary>
    private bool TryGetLevelManager([NotNullWhen(true)] out LevelManager? levelManager)
    {
        levelManager = _levelManager = _levelManager.IsAlive() ? _levelManager : World.Find<LevelManager>();
        return levelManager is not null;
    }
}
