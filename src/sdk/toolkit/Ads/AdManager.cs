/*
 * Puts each request to show an ad through two gates, the policy of AdsLimiter and a stored switch
 * for the type of ad, before the installed ad system sees it. Interstitial and rewarded requests
 * that pass get their full placement name and are announced on the event bus. SetImplementation
 * swaps in other systems and marks the manager ready; until then, calls go to those from the
 * constructor. If the settings ask for it, level endings request interstitials too, until Dispose
 * ends that.
 */
namespace MorqToolKitCore;

/// <summary>The game's one way to advertisements. A refused request is silent and runs no callback.</summary>
public sealed class AdManager : IReadyCheck, IDisposable
{
    private const string InterSwitch = "ads_inter_enabled";
    private const string BannerSwitch = "ads_banner_enabled";
    private const string RewardedSwitch = "ads_rewarded_enabled";

    private readonly Subscriptions _subscriptions = new();
    private readonly AdsLimiter _adsLimiter;
    /// <summary>
    /// Read once, at construction: the constructor subscribes to the level endings only if it is
    /// set.
    /// </summary>
    private readonly bool _useAutoInter = SDKSettings.Instance.adsSettings.automaticInterOnComleteLevel;
    private IInterstial _interstitialSystem;
    private IRewardedAd _rewardedSystem;
    private IBannerAd _bannerSystem;

    public AdManager(
        IInterstial interstitialSystem,
        IRewardedAd rewardedSystem,
        AdsLimiter adsLimiter,
        IBannerAd bannerSystem,
        GameStatistic gameStatistic)
    {
        (_interstitialSystem, _rewardedSystem, _bannerSystem) = (interstitialSystem, rewardedSystem, bannerSystem);
        (_adsLimiter, _gameStatistic) = (adsLimiter, gameStatistic);
        if (!_useAutoInter)
            return;

        _subscriptions.Add(GameLoopEnum.Win, OnGameLoopWin);
        _subscriptions.Add(GameLoopEnum.Fail, OnGameLoopFail);
    }

    public bool IsReady { get; private set; }

    /// <summary>
    /// Passes on the system's answer alone; IsAdAvailable also weighs the switch and the limiter.
    /// </summary>
    public bool IsRewardedVideoReady => _rewardedSystem.IsRewardedVideoReady;

    public bool IsInterEnabled
    {
        get => IsOn(InterSwitch);
        set => Switch(InterSwitch, value);
    }

    /// <summary>
    /// Setting this only stores the choice; ChangeAdAvailability also shows or hides the banner.
    /// </summary>
    public bool IsBannerEnabled
    {
        get => IsOn(BannerSwitch);
        set => Switch(BannerSwitch, value);
    }

    public bool IsRewardedEnabled
    {
        get => IsOn(RewardedSwitch);
        set => Switch(RewardedSwitch, value);
    }

    private GameStatistic _gameStatistic { get; }

    public void SetImplementation(IInterstial interImpl, IRewardedAd rewardedAdImpl, IBannerAd bannerAdImpl)
    {
        (_interstitialSystem, _rewardedSystem, _bannerSystem) = (interImpl, rewardedAdImpl, bannerAdImpl);
        IsReady = true;
    }

    public void ShowInterstitialAd(string placementId)
    {
        // The limiter is asked first, so its play-time gate stores the time played even when the
        // switch then refuses the request.
        if (!_adsLimiter.CanShowInter() || !IsInterEnabled)
            return;

        // Here "on_win_screen" becomes "ad_interstitial_on_win_screen".
        var placement = Announce(placementId, AdTypes.Interstitial);
        MorqGamesLoger.DebugLog("Show Interstitial with placement id = " + placement);
        _interstitialSystem.ShowInterstitial(placement);
    }

    public void ShowRewardedAd(string placementId, Action? rwCompleted, Action? rwClosed)
    {
        if (!_adsLimiter.CanShowRW() || !IsRewardedEnabled)
            return;

        // Announced only after both gates, so the bus hears nothing of a refused request. It does
        // hear of one for which the system then has no video to show.
        var placement = Announce(placementId, AdTypes.Rewarded);
        MorqGamesLoger.DebugLog("Show Rewarded with placement id = " + placement);
        _rewardedSystem.ShowRewarded(placement, rwCompleted, rwClosed);
    }

    /// <summary>
    /// Applies the same switch and limiter as the Show methods and adds the system's own answer,
    /// but raises no request.
    /// </summary>
    public bool IsAdAvailable(AdTypes type, string placementId) => type switch
    {
        AdTypes.Rewarded =>
            IsRewardedEnabled && _rewardedSystem.IsRewardedAvailable(placementId) && _adsLimiter.CanShowRW(),
        AdTypes.Interstitial =>
            IsInterEnabled && _interstitialSystem.IsInterAvailable(placementId) && _adsLimiter.CanShowInter(),
        AdTypes.Banner =>
            IsBannerEnabled && _bannerSystem.IsBannerAvailable(placementId) && _adsLimiter.CanShowBanner(),
        _ => false,
    };

    public void ShowBanner()
    {
        if (_adsLimiter.CanShowBanner() && IsBannerEnabled)
            _bannerSystem.ShowBanner();
    }

    /// <summary>
    /// Passes no gate, so that the banner can still be taken down once its switch is off.
    /// </summary>
    public void HideBanner() => _bannerSystem.HideBanner();

    public void ChangeAdAvailability(AdTypes type, bool isAvaliable)
    {
        switch (type)
        {
            case AdTypes.Rewarded:
                IsRewardedEnabled = isAvaliable;
                break;
            case AdTypes.Interstitial:
                IsInterEnabled = isAvaliable;
                break;
            case AdTypes.Banner:
                // Stored before ShowBanner is called, which reads the switch and would refuse
                // while it is still off.
                IsBannerEnabled = isAvaliable;
                if (isAvaliable)
                    ShowBanner();
                else
                    HideBanner();
                break;
        }
    }

    public void Dispose() => _subscriptions.Clear();

    /// <summary>
    /// A key that was never written counts as on; a stored value other than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.Get(key, fallback: 1) == 1;

    private static void Switch(string key, bool on) => Preferences.Set(key, on ? 1 : 0);

    private static string Announce(string placementId, AdTypes type)
    {
        var placement = AdPlacementNameCreator.GetPlacementName(placementId, type);
        type.Raise(AdActionsEnum.Request, new Payload { [ObservableEventKeys.AdPlacement] = placement });
        return placement;
    }

    /// <summary>
    /// Runs while AnalyticsManager is still raising the ending, so the request goes out before the
    /// level's design event. It passes the same gates as a request from the game.
    /// </summary>
    private void OnGameLoopWin(Payload payload) => ShowInterstitialAd("on_win_screen");

    private void OnGameLoopFail(Payload payload) => ShowInterstitialAd("on_lose_screen");
}
