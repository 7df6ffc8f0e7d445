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
