/*
 * MorqToolKit first awaits the initialisers from CreateSDKinits, then asks the other methods for
 * the implementations that replace its offline placeholders. An object passed in is reused if it
 * has the wanted interface; otherwise a new one is made.
 */
using MorqToolKitIntegrations;

namespace MorqToolKitCore;

/// <summary>Decides which implementation each manager receives.</summary>
public static class ImplementationsFactory
{
    private static bool AdsAreOn => SDKSettings.Instance.adsSettings.isEnabled;

    /// <summary>
    /// The start-up awaits these one by one in this order, so one that never completes holds back
    /// those after it.
    /// </summary>
    public static List<ISDKInit> CreateSDKinits() =>
    [
        new ApplovingInit(),
        new AppsFlyerInit(),
        new GameAnalyticsInit(),
        new FirebaseInit(),
        new FirebaseImpressionHandler(),
    ];

    public static IInterstial CreateInterstitialImplementation(object? possibleImplementation) =>
        possibleImplementation as IInterstial ?? (AdsAreOn ? new ApplovingAds() : new DummyAdsImplementation());

    /// <summary>
    /// The start-up passes the interstitial here, so with ads on a single ApplovingAds serves both
    /// kinds.
    /// </summary>
    public static IRewardedAd CreateRewardedImplementation(object? possibleImplementation) =>
        possibleImplementation as IRewardedAd ?? (AdsAreOn ? new ApplovingAds() : new DummyAdsImplementation());

    public static IBannerAd CreateBannerImplementation(object? possibleImplementation) =>
        possibleImplementation as IBannerAd ?? new ApplovingAds();

    public static IRateUs CreateRateUsImplementation(object? possibleImplementation) =>
        possibleImplementation as IRateUs ?? new GooglePlayRateUs();

    public static IRemoteConfig CreateRemoteConfigImplementation() => SDKSettings.Instance.remoteConfigSettings
        .Choose<IRemoteConfig, FirebaseRemoteConfig, GameAnalyticsRemoteConfig, DummyRemoteConfig>();
}
