namespace MorqToolKitCore;

/// <summary>Shows interstitials.</summary>
public interface IInterstial
{
    void ShowInterstitial(string placementID);

    bool IsInterAvailable(string placementID);
}

/// <summary>Shows rewarded videos.</summary>
public interface IRewardedAd
{
    bool IsRewardedVideoReady { get; }

    /// <summary>Shows a video if one is loaded. When nothing is shown, neither callback runs.</summary>
    void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed);

    bool IsRewardedAvailable(string placementId);
}

/// <summary>Shows the banner.</summary>
public interface IBannerAd
{
    bool IsBannerVisible { get; }

    void ShowBanner();

    void HideBanner();

    bool IsBannerAvailable(string placementId);
}

/// <summary>Reports what happens to advertisements to an analytics service.</summary>
public interface IAdEvents
{
    void SendAdEvent(AdActionsEnum adAction, AdTypes adType, string adSdkName, string adPlacement);
}
