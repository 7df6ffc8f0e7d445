/*
 * Lets AdManager show, hide and query a banner without knowing which system provides it.
 */
namespace MorqToolKitCore;

/// <summary>Shows the banner.</summary>
public interface IBannerAd
{
    bool IsBannerVisible { get; }

    void ShowBanner();

    void HideBanner();

    bool IsBannerAvailable(string placementId);
}
