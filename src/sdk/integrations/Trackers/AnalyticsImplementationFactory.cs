/*
 * Fills a holder with the trackers that the current platform's settings name for each kind of
 * event. CreateTrackersList pairs the holder's lists with the lists of identifiers, and
 * CreateTrackersFromSettings resolves the identifiers of one pair by class name.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Turns the tracker identifiers of the settings into trackers.</summary>
public static class AnalyticsImplementationFactory
{
    /// <summary>
    /// The lists share these instances, so a tracker must not keep state that belongs to one list.
    /// </summary>
    public static IReadOnlyList<ITracker> TrackersImplementations { get; } =
    [
        new GADesignEventTracker(),
        new GALevelFailTracker(),
        new GALevelFinishTracker(),
        new GALevelStartTracker(),
        new FBDesignEventTracker(),
        new AppsFlyerDesignEventsTracker(),
    ];

    public static AnalyticsTrackersHolder CreateTrackersList(AnalyticsSettings settings)
    {
        var holder = new AnalyticsTrackersHolder();
        // Zip pairs by position and stops at the shorter side, so both All sequences must keep the
        // same order of event kinds.
        foreach (var (trackers, identifiers) in holder.All.Zip(settings.GetTrackersFromCurrentPlatform().All))
            trackers.AddRange(CreateTrackersFromSettings(identifiers, TrackersImplementations));
        return holder;
    }

    /// <summary>Every tracker whose class name holds an identifier's name; the logging one if there is none.</summary>
    public static List<ITracker> CreateTrackersFromSettings(
        IEnumerable<TrackersEnum> identifiers, IReadOnlyList<ITracker> implementations)
    {
        // An identifier found in several class names selects them all, and a repeated identifier
        // adds its tracker again, which then gets each event twice.
        var selected = identifiers
            .SelectMany(id => implementations.Where(tracker => tracker.GetType().FullName!.Contains(id.ToString())))
            .ToList();
        return selected.Count > 0 ? selected : [new DummyEventTracker()];
    }
}
