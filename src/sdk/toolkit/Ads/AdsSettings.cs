namespace MorqToolKitCore;

/// <summary>The ad block of the settings. The interstitial policy takes its numbers from the remote values.</summary>
public sealed class AdsSettings
{
    public bool automaticInterOnComleteLevel { get; init; }

    public bool isEnabled { get; init; } = true;

    public bool useMinLevels { get; init; } = true;

    public int minLevelToShowAd { get; init; } = 2;

    public int minPlaytimeToShowAd { get; init; } = 120;

    public int interstitialCD_aInter { get; init; } = 30;

    public int interstitialCD_aRewarded { get; init; } = 30;

    public bool AgeRestrictedUser { get; init; }

    public bool DoNotSell { get; init; } = true;

    public bool MediatorDebbuging { get; init; }
}
