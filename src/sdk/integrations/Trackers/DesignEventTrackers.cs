using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Sends any event to game analytics as a design event.</summary>
public sealed class GADesignEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        GameMetrics.Current.SendDesignEvent(designEvent.EventName, Parameter.From(designEvent.Values));
        MorqGamesLoger.DebugLog("[GA] Design event Name: " + designEvent.Describe());
    }
}

/// <summary>Sends any event to the backend's analytics.</summary>
public sealed class FBDesignEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        Backend.Current.LogEvent(designEvent.EventName, Parameter.From(designEvent.Values));
        MorqGamesLoger.DebugLog("[FB] Design event Name: " + designEvent.Describe());
    }
}

/// <summary>Sends any event to the attribution service.</summary>
public sealed class AppsFlyerDesignEventsTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        Attribution.Current.SendEvent(designEvent.EventName, designEvent.Values);
        MorqGamesLoger.DebugLog("[AppsFlyer] Design event Name: " + designEvent.Describe());
    }
}

/// <summary>Only logs the event. It serves a list that selects no other tracker.</summary>
public sealed class DummyEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) =>
        MorqGamesLoger.DebugLog("[Dummy] Design event Name: " + designEvent.Describe());
}
