/*
 * Callers ask for an ad by placement. A request for an interstitial or a rewarded ad first reports
 * on the event bus whether one is ready, and only then shows it. The rewarded path holds the
 * caller's two callbacks until the mediation's reward signal and the bus's Hidden event run them.
 * ApplovingInit starts the mediation, without which no ad counts as ready, and raises the Hidden
 * and Failed events that also trigger the reloads here.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Shows all three kinds of ad through the ad mediation, and reloads one that closed or failed.</summary>
public sealed class ApplovingAds : IInterstial, IRewardedAd, IBannerAd
{
    /// <summary>
    /// Worked out once, so that subscribing and unsubscribing in the rewarded path use the same
    /// event name.
    /// </summary>
    private static readonly string RewardedHidden = EventsNameCreator.GetName(AdTypes.Rewarded, AdActionsEnum.Hidden);

    private readonly AdMediation _sdk = AdMediation.Current;
    private readonly string _interstitialKey = AdUnits.Interstitial;
    private readonly string _rewardedKey = AdUnits.Rewarded;
    private Action? _rwRewarded;
    private Action? _rwClosed;

    /// <summary>
    /// ApplovingInit raises Failed from the mediation's DisplayFailed signal, so an ad that could
    /// not be shown is replaced just as a closed one is.
    /// </summary>
    public ApplovingAds()
    {
        AdTypes.Interstitial.Subscribe(AdActionsEnum.Failed, ReloadInterstitial);
        AdTypes.Rewarded.Subscribe(AdActionsEnum.Failed, ReloadRewarded);
        AdTypes.Interstitial.Subscribe(AdActionsEnum.Hidden, ReloadInterstitial);
        AdTypes.Rewarded.Subscribe(AdActionsEnum.Hidden, ReloadRewarded);
    }

    public bool IsInterstitialReady => _sdk.IsInitialized && _sdk.Interstitial.IsReady(_interstitialKey);

    public bool IsRewardedVideoReady => _sdk.IsInitialized && _sdk.Rewarded.IsReady(_rewardedKey);

    public bool IsBannerReady => _sdk.IsInitialized;

    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// A banner falls to the default and gives false here; it has its own properties.
    /// </summary>
    public bool IsAdAvaliable(AdTypes type) => type switch
    {
        AdTypes.Rewarded => IsRewardedVideoReady,
        AdTypes.Interstitial => IsInterstitialReady,
        _ => false,
    };

    public bool IsInterAvailable(string placementID) => IsInterstitialReady;

    public bool IsRewardedAvailable(string placementId) => IsRewardedVideoReady;

    /// <summary>
    /// Goes by whether the banner is showing, not by whether the mediation is ready.
    /// </summary>
    public bool IsBannerAvailable(string placementId) => IsBannerVisible;

    public void ShowInterstitial(string placementID)
    {
        var ready = ReportAvailability(AdTypes.Interstitial, placementID);
        MorqGamesLoger.DebugLog("ShownInter " + ready);
        if (ready)
            _sdk.ShowInterstitial(_interstitialKey, placementID);
    }

    /// <summary>
    /// When no ad is ready, neither callback runs; only the availability event goes out.
    /// </summary>
    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
        if (!ReportAvailability(AdTypes.Rewarded, placementId))
            return;

        _sdk.ShowRewardedAd(_rewardedKey, placementId);
        (_rwClosed, _rwRewarded) = (rwClosed, rwCompleted);
        _sdk.Rewarded.RewardEarned.Add(Lifetime.Run, OnAdReward);
        EventsObserver.Instance.SubscribeToEvent(RewardedHidden, OnRewardClosed);
    }

    public void ShowBanner()
    {
        _sdk.ShowBanner(AdUnits.Banner);
        IsBannerVisible = true;
    }

    public void HideBanner()
    {
        _sdk.HideBanner(AdUnits.Banner);
        IsBannerVisible = false;
    }

    /// <summary>
    /// Empties the field before the call, so that a callback runs at most once and one stored
    /// during the call is not wiped.
    /// </summary>
    private static void RunOnce(ref Action? callback)
    {
        var action = callback;
        callback = null;
        action?.Invoke();
    }

    /// <summary>
    /// Raises the event for a missing ad too, so listeners also hear of requests that showed
    /// nothing.
    /// </summary>
    private bool ReportAvailability(AdTypes type, string placement)
    {
        var ready = IsAdAvaliable(type);
        type.Raise(AdActionsEnum.AvailabilityStatus, new Payload
        {
            [ObservableEventKeys.AdPlacement] = placement,
            [ObservableEventKeys.AdAvailabilityStatus] = ready,
        });
        return ready;
    }

    private void ReloadInterstitial(Payload payload) => _sdk.Interstitial.Load(_interstitialKey);

    private void ReloadRewarded(Payload payload) => _sdk.Rewarded.Load(_rewardedKey);

    private void OnAdReward((AdInfo, AdReward) earned) => RunOnce(ref _rwRewarded);

    /// <summary>
    /// ApplovingInit raises Hidden some time after the ad closes. The reward handler stays
    /// subscribed until then, so a reward that comes in between still runs its callback, ahead of
    /// the closing one.
    /// </summary>
    private void OnRewardClosed(Payload payload)
    {
        RunOnce(ref _rwClosed);
        EventsObserver.Instance.UnsubscribeFromEvent(RewardedHidden, OnRewardClosed);
        _sdk.Rewarded.RewardEarned.Remove(Lifetime.Run, OnAdReward);
    }
}
