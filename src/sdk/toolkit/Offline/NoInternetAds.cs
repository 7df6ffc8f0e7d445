namespace MorqToolKitCore;

/// <summary>Stands in for interstitials until the start-up ends, and shows none.</summary>
public sealed class NoInternetInterstitial : IInterstial
{
    public void ShowInterstitial(string placementID) =>
        MorqGamesLoger.DebugLog("[NoInternet] Show Interstitial with placement id = " + placementID);

    public bool IsInterAvailable(string placementID)
    {
        MorqGamesLoger.DebugLog("[NoInternet] Is Interstitial Available with placement id = " + placementID);
        return false;
    }
}

/// <summary>Stands in for rewarded videos until the start-up ends, and grants nothing.</summary>
public sealed class NoInternetRewarded : IRewardedAd
{
    public bool IsRewardedVideoReady => false;

    public void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed) =>
        MorqGamesLoger.DebugLog("[NoInternet] Show Rewarded with placement id = " + placementId);

    public bool IsRewardedAvailable(string placementId)
    {
        MorqGamesLoger.DebugLog("[NoInternet] Is Rewarded Available with placement id = " + placementId);
        return false;
    }
}

/// <summary>Stands in for the banner until the start-up ends.</summary>
public sealed class NoInternetBanner : IBannerAd
{
    public bool IsBannerVisible => false;

    public void ShowBanner() => MorqGamesLoger.DebugLog("[NoInternet] Show Banner");

    public void HideBanner() => MorqGamesLoger.DebugLog("[NoInternet] Hide Banner");

    public bool IsBannerAvailable(string placementId)
    {
        MorqGamesLoger.DebugLog("[NoInternet] Is Banner Available");
        return false;
    }
}
