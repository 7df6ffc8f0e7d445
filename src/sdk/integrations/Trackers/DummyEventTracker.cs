using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Only logs the event. It serves a list that selects no other tracker.</summary>
public sealed class DummyEventTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) =>
        MorqGamesLoger.DebugLog("[Dummy] Design event Name: " + designEvent.Describe());
}
