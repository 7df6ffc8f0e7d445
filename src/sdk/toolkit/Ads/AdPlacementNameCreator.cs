namespace MorqToolKitCore;

/// <summary>Gives a placement the prefix of its kind of ad, unless the name already holds it.</summary>
public static class AdPlacementNameCreator
{
    private const string _interstitialPrefix = "ad_interstitial_";
    private const string _rewardedPrefix = "ad_rewarded_";

    public static string GetPlacementName(string placementId, AdTypes type)
    {
        var prefix = type switch
        {
            AdTypes.Interstitial => _interstitialPrefix,
            AdTypes.Rewarded => _rewardedPrefix,
            _ => "",
        };
        return placementId.Contains(prefix) ? placementId : prefix + placementId;
    }
}
