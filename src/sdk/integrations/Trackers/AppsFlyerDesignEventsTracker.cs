/*
 * Hands an event's name and values to the attribution service as they are, without converting them
 * to parameters, and then logs it.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Sends any event to the attribution service.</summary>
public sealed class AppsFlyerDesignEventsTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        Attribution.Current.SendEvent(designEvent.EventName, designEvent.Values);
        MorqGamesLoger.DebugLog("[AppsFlyer] Design event Name: " + designEvent.Describe());
    }
}
