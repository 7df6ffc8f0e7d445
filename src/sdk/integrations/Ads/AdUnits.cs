using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The ad units' identifiers, read from the key table each time.</summary>
internal static class AdUnits
{
    public static string Interstitial => SDKSettings.Instance.GetKey("MAX_InterKey");

    public static string Rewarded => SDKSettings.Instance.GetKey("MAX_RewardedKey");

    public static string Banner => SDKSettings.Instance.GetKey("MAX_BannerKey");
}
