namespace MorqToolKitCore;

/// <summary>A time of the last interstitial that is never stored; <see cref="AdsLimiter"/> keeps the real one.</summary>
public static class AdsStaticData
{
    public const string LastInterTimeKey = "LastInterTimeKey";

    public static DateTime LastInterTime
    {
        get => Clock.Now;
        set { }
    }
}
