namespace MorqToolKitCore;

/// <summary>The trackers that each kind of event goes to.</summary>
public class AnalyticsTrackersHolder : TrackerLists<ITracker>;
