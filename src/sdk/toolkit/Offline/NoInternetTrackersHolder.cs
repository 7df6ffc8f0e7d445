namespace MorqToolKitCore;

/// <summary>The tracker lists in use until the start-up ends. Every event sent to them is lost.</summary>
public sealed class NoInternetTrackersHolder : AnalyticsTrackersHolder
{
    public NoInternetTrackersHolder()
    {
        foreach (var list in All.Where(list => list != CurrentBalanceTrackers))
            list.Add(new NoInternetTracker());
    }
}

/// <summary>Drops every event.</summary>
public sealed class NoInternetTracker : ITracker
{
    public void TrackEvent(DesignEvent designEvent) => MorqGamesLoger.DebugLog(
        "Trying to track event with no internet connection, event name: " + designEvent.EventName);
}
