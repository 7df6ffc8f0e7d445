/*
 * Reports level starts, completions and failures to game analytics through one shared TrackEvent;
 * the three sealed classes only choose the status and the log prefix. Their class names matter,
 * because AnalyticsImplementationFactory selects trackers by them.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Sends a level event to game analytics as progression. Any other event is an error.</summary>
public abstract class GALevelTracker(ProgressionStatus status, string logPrefix) : ITracker
{
    public void TrackEvent(DesignEvent designEvent)
    {
        var values = designEvent.Values;
        // Looked up before the sending, so an event without a level number fails with nothing
        // sent.
        var level = values[DesignEventKeys.LevelNumber];
        // A start has no elapsed time yet, so LevelTime is looked up only for the endings.
        var time = status == ProgressionStatus.Start ? "" : " levelTime = " + values[DesignEventKeys.LevelTime];
        GameMetrics.Current.SendProgressionEvent(status, "World", level, "Phase", Parameter.From(values));
        MorqGamesLoger.DebugLog(logPrefix + level + time);
    }
}

public sealed class GALevelStartTracker()
    : GALevelTracker(ProgressionStatus.Start, "[GA] LevelStart event with level = ");

public sealed class GALevelFinishTracker()
    : GALevelTracker(ProgressionStatus.Complete, "[GA] LevelComplete event with level = ");

public sealed class GALevelFailTracker()
    : GALevelTracker(ProgressionStatus.Fail, "[GA] LevelFail event with level = ");
