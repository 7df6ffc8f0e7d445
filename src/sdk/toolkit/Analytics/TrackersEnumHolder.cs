using MorqToolKitIntegrations;

namespace MorqToolKitCore;

/// <summary>The trackers of each kind of event by identifier, as the analytics settings name them.</summary>
public sealed class TrackersEnumHolder : TrackerLists<TrackersEnum>;
