/*
 * Supplies trackers that accept a design event and drop it. The concrete classes inherit the one
 * empty TrackEvent and add nothing, so they differ only by type. Code that names a tracker by its
 * type can therefore create and call any of these without a special case for an unused service.
 * They keep no state, and no order of calls matters.
 */
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>A tracker of a service that this build does not use: it ignores the event.</summary>
public abstract class InactiveTracker : ITracker
{
    /// <summary>
    /// Not virtual, so a subclass cannot override it to start sending; a tracker that has to report
    /// should implement ITracker directly instead of deriving from this class.
    /// </summary>
    public void TrackEvent(DesignEvent designEvent)
    {
    }
}

public sealed class DTDCustomEventTracker : InactiveTracker;

public sealed class DTDHardCurrencyTracker : InactiveTracker;

public sealed class DTDLevelCompleteTracker : InactiveTracker;

public sealed class DTDLevelFailTracker : InactiveTracker;

public sealed class DTDLevelStartTracker : InactiveTracker;

public sealed class DTDSendCurrentBalance : InactiveTracker;

public sealed class DTDSoftCurrencyTracker : InactiveTracker;

public sealed class DTDTutorialCompleteTracker : InactiveTracker;

public sealed class DTDTutorialStepTracker : InactiveTracker;

public sealed class QuilletDesignEventTracker : InactiveTracker;

public sealed class QuilletExtraLevelCompleteTracker : InactiveTracker;

public sealed class QuilletExtraLevelFailTracker : InactiveTracker;

public sealed class QuilletExtraLevelStartTracker : InactiveTracker;

public sealed class QuilletHardCurrencyTracker : InactiveTracker;

public sealed class QuilletLevelFailTracker : InactiveTracker;

public sealed class QuilletLevelFinishTracker : InactiveTracker;

public sealed class QuilletLevelStartTracker : InactiveTracker;

public sealed class QuilletRewardButtonAppearTracker : InactiveTracker;

public sealed class QuilletSoftCurrencyTracker : InactiveTracker;

public sealed class QuilletStageCompleteTracker : InactiveTracker;

public sealed class QuilletStageFailTracker : InactiveTracker;

public sealed class QuilletStageStartTracker : InactiveTracker;

public sealed class QuilletTutorialCompleteTracker : InactiveTracker;

public sealed class QuilletTutorialStepTracker : InactiveTracker;
