namespace MorqToolKitCore;

/// <summary>The kinds of advertisement: the first half of an ad event's name.</summary>
public enum AdTypes
{
    Banner,
    Interstitial,
    Rewarded,
}
