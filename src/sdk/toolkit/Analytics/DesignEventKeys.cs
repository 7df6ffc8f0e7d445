/*
 * Gives the event builders their key texts by aliasing the bus's constants, so a value has the
 * same key in a payload and in an analytics event. Result is the exception, with a text of its
 * own. Changing a text in ObservableEventKeys therefore also renames the key in the events sent to
 * trackers.
 */
namespace MorqToolKitCore;

/// <summary>The keys of design events, which are those of the bus's payloads.</summary>
public static class DesignEventKeys
{
    public const string LevelIndex = ObservableEventKeys.LevelIndex;
    public const string LevelCycleNumber = ObservableEventKeys.LevelCycleNumber;
    public const string LevelNumber = ObservableEventKeys.LevelNumber;
    public const string LevelType = ObservableEventKeys.LevelType;
    public const string LevelTime = ObservableEventKeys.LevelTime;
    public const string LevelName = ObservableEventKeys.LevelName;
    /// <summary>
    /// The one alias whose name differs from its source: the text is "level_count", the same as the
    /// payload's LevelCount.
    /// </summary>
    public const string LevelStartCount = ObservableEventKeys.LevelCount;
    public const string TutorialName = ObservableEventKeys.TutorialName;
    public const string TutorialStep = ObservableEventKeys.TutorialStep;
    public const string StageName = ObservableEventKeys.StageName;
    public const string StageNumber = ObservableEventKeys.StageNumber;
    public const string AdPlacement = ObservableEventKeys.AdPlacement;
    public const string AdAvailabilityStatus = ObservableEventKeys.AdAvailabilityStatus;
    public const string AdMaxSDKAdInfo = ObservableEventKeys.AdMaxSDKAdInfo;
    public const string AdMaxSDKErrorInfo = ObservableEventKeys.AdMaxSDKErrorInfo;
    public const string AdMaxSDKReward = ObservableEventKeys.AdMaxSDKReward;
    /// <summary>
    /// Its text is "ad_reward_result", which doesn't follow the constant's name.
    /// </summary>
    public const string AdRewardCollected = ObservableEventKeys.AdRewardCollected;
    public const string AdWatchResult = ObservableEventKeys.AdWatchResult;
    public const string AdType = ObservableEventKeys.AdType;
    public const string CurrencyType = ObservableEventKeys.CurrencyType;
    public const string CurrencyName = ObservableEventKeys.CurrencyName;
    public const string CurrencyChangeValue = ObservableEventKeys.CurrencyChangeValue;
    public const string CurrencyInitialAmount = ObservableEventKeys.CurrencyInitialAmount;
    public const string CurrencyTransitionType = ObservableEventKeys.CurrencyTransitionType;
    public const string CurrencyPlacement = ObservableEventKeys.CurrencyPlacement;
    public const string ExtraLevelName = ObservableEventKeys.ExtraLevelName;
    public const string ExtraLevelNumber = ObservableEventKeys.ExtraLevelNumber;
    /// <summary>
    /// Has no counterpart on the bus. Finished levels and ad events both store their outcome here,
    /// so it is distinct from AdWatchResult, whose text is "ad_watch_result".
    /// </summary>
    public const string Result = "result";
}
