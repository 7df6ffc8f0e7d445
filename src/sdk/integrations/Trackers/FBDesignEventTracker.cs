/*
 * Converts an event's values to parameters, logs the event with the backend under its own name,
 * and then writes a debug line.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Sends any event to the backend's analytics.</summary>
public sealed class FBDesignEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        Backend.Current.LogEvent(designEvent.EventName, Parameter.From(designEvent.Values));
        MorqGamesLoger.DebugLog("[FB] Design event Name: " + designEvent.Describe());
    }
}
