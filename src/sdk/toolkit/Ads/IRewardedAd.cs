namespace MorqToolKitCore;

/// <summary>Shows rewarded videos.</summary>
public interface IRewardedAd
{
    bool IsRewardedVideoReady { get; }

    /// <summary>Shows a video if one is loaded. When nothing is shown, neither callback runs.</summary>
    void ShowRewarded(string placementId, Action? rwCompleted, Action? rwClosed);

    bool IsRewardedAvailable(string placementId);
}
