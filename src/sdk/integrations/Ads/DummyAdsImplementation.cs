/*
 * Stands in for the mediation behind the same three interfaces, so callers need no special case.
 * Rewarded and interstitial ads are always available, and a request for one raises the bus events
 * of an ad that was shown and watched to the end. The banner is only a flag that showing and
 * hiding switch.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Serves a build with ads switched off: it shows nothing, and grants every reward at once.</summary>
public sealed class DummyAdsImplementation : IRewardedAd, IInterstial, IBannerAd
{
    public bool IsRewardedVideoReady => true;

    public bool IsBannerVisible { get; private set; }

    /// <summary>
    /// Both callbacks run before this returns, the closing one first, and the bus events follow. A
    /// caller must therefore be ready for its reward before the call comes back.
    /// </summary>
    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
        MorqGamesLoger.DebugLog("Show Dummy rw " + placementId);
        rwClosed?.Invoke();
        rwCompleted?.Invoke();
        RaiseAsIfShown(AdTypes.Rewarded, placementId);
    }

    public bool IsRewardedAvailable(string placementId)
    {
        MorqGamesLoger.DebugLog("Is Dummy rw available" + placementId);
        return true;
    }

    public void ShowInterstitial(string placementID)
    {
        MorqGamesLoger.DebugLog("Show Dummy inter " + placementID);
        RaiseAsIfShown(AdTypes.Interstitial, placementID);
    }

    public bool IsInterAvailable(string placementID)
    {
        MorqGamesLoger.DebugLog("Is Dummy inter available" + placementID);
        return true;
    }

    public void ShowBanner()
    {
        MorqGamesLoger.DebugLog("Show Dummy banner");
        IsBannerVisible = true;
    }

    public void HideBanner()
    {
        MorqGamesLoger.DebugLog("Hide Dummy banner");
        IsBannerVisible = false;
    }

    public bool IsBannerAvailable(string placementId)
    {
        MorqGamesLoger.DebugLog("Is Dummy banner available");
        return true;
    }

    /// <summary>
    /// The three events share one payload object, so a listener that changed it would change what
    /// the later ones receive. Shown thus already carries the Watched result.
    /// </summary>
    private static void RaiseAsIfShown(AdTypes type, string placement)
    {
        var payload = new Payload
        {
            [ObservableEventKeys.AdPlacement] = placement,
            [ObservableEventKeys.AdAvailabilityStatus] = true,
            [ObservableEventKeys.AdWatchResult] = AdActionsEnum.Watched,
        };
        type.Raise(AdActionsEnum.Shown, payload);
        type.Raise(AdActionsEnum.Hidden, payload);
        type.Raise(AdActionsEnum.AvailabilityStatus, payload);
    }
}
