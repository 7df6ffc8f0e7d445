/*
 * Lets AdManager request interstitials and ask about them without knowing which system provides
 * them.
 */
namespace MorqToolKitCore;

/// <summary>Shows interstitials.</summary>
public interface IInterstial
{
    void ShowInterstitial(string placementID);

    bool IsInterAvailable(string placementID);
}
