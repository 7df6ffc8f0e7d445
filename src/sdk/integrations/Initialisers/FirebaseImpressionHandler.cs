/*
 * Forwards paid ad impressions to the backend as "ad_impression" events. Initialisation only
 * queues the subscription with FirebaseInit and completes at once, so a finished task does not
 * mean that reporting has begun.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Reports every paid impression to the backend's analytics, from when the backend is ready.</summary>
public sealed class FirebaseImpressionHandler : ISDKInit
{
    public Task InitializeAsync()
    {
        // The lambda puts off the subscription itself, so LogEvent is not reached through it
        // before the backend's default app is open. If the dependency check finds something
        // missing, the handler is never added.
        FirebaseInit.WhenReady(() => AdMediation.Current.OnEveryPaidImpression(OnAdRevenuePaidEvent));
        return Task.CompletedTask;
    }

    public void DebugInitilize() => Log.Info("[SDKes] Firebase Analytics Initilize");

    private static void OnAdRevenuePaidEvent(AdInfo ad)
    {
        Log.Info("[ImpressionHandler] start event");
        Parameter[] parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", ad.AdUnitIdentifier),
            new("ad_format", ad.AdFormat),
            new("value", ad.Revenue),
            new("currency", "USD"),
        ];
        Backend.Current.LogEvent("ad_impression", parameters);
        Log.Info("[ImpressionHandler] ad_impression" + string.Join(' ', parameters));
    }
}
