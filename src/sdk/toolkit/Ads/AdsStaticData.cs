namespace MorqToolKitCore;

/// <summary>A last-interstitial time that is never stored; <see cref="AdsLimiter"/> keeps the real one.</summary>
public static class AdsStaticData
{
    public const string LastInterTimeKey = "LastInterTimeKey";

    public static DateTime LastInterTime
    {
        get => Clock.Now;
        set { }
    }
}
