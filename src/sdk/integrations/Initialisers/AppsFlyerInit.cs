/*
 * Configures and starts the attribution service with the key from the SDK settings, then
 * subscribes to paid impressions. From then on each impression goes from the ad mediation through
 * OnAdRevenuePaidEvent to the service. The work is done before InitializeAsync returns, so its
 * task is already complete.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Starts the attribution service, and tells it the revenue of every ad.</summary>
public sealed class AppsFlyerInit : ISDKInit
{
    // The attribution service's number for our ad mediation.
    private const int MediationNetworkType = 3;

    public Task InitializeAsync()
    {
        var key = SDKSettings.Instance.GetKey("AF_SdkKey");
        if (key.Length == 0)
        {
            MorqGamesLoger.DebugError("[SDK] Can't connect to AppsFlyer. Key is empty. Check the initial data");
            // An empty key is logged but does not fail the task, and leaving here also means that
            // no revenue handler is subscribed.
            return Task.CompletedTask;
        }

        var attribution = Attribution.Current;
        attribution.IsDebug = false;
        attribution.Configure(key, appId: "");
        attribution.Start();
        attribution.StartAdRevenue();
        attribution.IsAdRevenueDebug = false;
        // Comes after Start and StartAdRevenue, so that no impression is logged to a service that
        // has not been started.
        AdMediation.Current.OnEveryPaidImpression(OnAdRevenuePaidEvent);
        return Task.CompletedTask;
    }

    public void DebugInitilize() => Log.Info("[SDKes] AppsFlyer Initilize");

    private static void OnAdRevenuePaidEvent(AdInfo ad) => Attribution.Current.LogAdRevenue(
        ad.NetworkName,
        MediationNetworkType,
        ad.Revenue,
        "USD",
        [
            new("ad_unit", ad.AdUnitIdentifier),
            new("ad_type", ad.AdFormat),
            new("placement", ad.Placement),
            new("ecpm_payload", "encrypt"),
        ]);
}
