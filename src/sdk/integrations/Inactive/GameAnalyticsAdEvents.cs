/*
 * Translates the toolkit's ad action and ad type into the metrics service's enums and passes the
 * event to the current GameMetrics.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Reports ad events to game analytics, in that service's own numbering.</summary>
public sealed class GameAnalyticsAdEvents : IAdEvents
{
    /// <summary>
    /// The cast carries the number over unchanged, so both enums must number their actions alike; a
    /// mismatch would still compile.
    /// </summary>
    public static MetricsAdAction Decode(AdActionsEnum adAction) => (MetricsAdAction)adAction;

    /// <summary>
    /// Types are matched by name, and one without a case is sent as Undefined instead of throwing.
    /// </summary>
    public static MetricsAdType Decode(AdTypes adType) => adType switch
    {
        AdTypes.Banner => MetricsAdType.Banner,
        AdTypes.Interstitial => MetricsAdType.Interstitial,
        AdTypes.Rewarded => MetricsAdType.RewardedVideo,
        _ => MetricsAdType.Undefined,
    };

    public void SendAdEvent(AdActionsEnum adAction, AdTypes adType, string adSdkName, string adPlacement) =>
        GameMetrics.Current.SendAdEvent(Decode(adAction), Decode(adType), adSdkName, adPlacement);
}
