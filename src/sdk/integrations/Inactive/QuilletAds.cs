using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The ads of a service that this build does not use: none is ever available.</summary>
public sealed class QuilletAds : IInterstial, IRewardedAd, IBannerAd
{
    private readonly bool _isBannerVisible = false;

    public QuilletAds() => MorqGamesLoger.DebugLog("[Quillet] QuilletAds created");

    public bool IsRewardedVideoReady => IsAvailable(AdTypes.Rewarded);

    public bool IsBannerVisible => _isBannerVisible;

    public bool IsInterAvailable(string placementID) => IsAvailable(AdTypes.Interstitial);

    public bool IsRewardedAvailable(string placementId) => IsAvailable(AdTypes.Rewarded);

    public bool IsBannerAvailable(string placementId) => false;

    public void ShowInterstitial(string placementID)
    {
    }

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed)
    {
    }

    public void ShowBanner() => MorqGamesLoger.DebugLog("[Quillet] Show Banner");

    public void HideBanner() => MorqGamesLoger.DebugLog("[Quillet] Hide Banner");

    private static bool IsAvailable(AdTypes type)
    {
        MorqGamesLoger.DebugLog("[Quillet] Ad is not available! Type: " + type + " Result: " + false);
        return false;
    }
}
