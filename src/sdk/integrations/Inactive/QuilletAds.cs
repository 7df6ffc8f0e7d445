using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The ads of a service that this build does not use: none is ever available.</summary>
public sealed class QuilletAds : IInterstial, IRewardedAd, IBannerAd
{
    private readonly bool _isBannerVisible = false;
    private readonly string _rewardPlacementId = string.Empty;
    private readonly string _interPlacementId = string.Empty;

    public QuilletAds() => MorqGamesLoger.DebugLog("[Quillet] QuilletAds created");

    public bool IsRewardedVideoReady => IsAvailable(AdTypes.Rewarded);

    public bool IsBannerVisible => _isBannerVisible;

    // No ad is ever shown, so there is never a callback to keep.
    private Action? _rwGrantReward { get; }

    private Action? _rwClosed { get; }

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
