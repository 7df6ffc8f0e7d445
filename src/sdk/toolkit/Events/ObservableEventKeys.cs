/*
 * These texts are the contract between the code that fills a payload and the handlers that read
 * it, such as GameStatistic when a level starts. Payload.Read throws when a key is missing, so
 * both sides should use these constants and not literals. DesignEventKeys aliases them, which
 * makes the texts analytics keys as well.
 */
namespace MorqToolKitCore;

/// <summary>The keys of bus payloads.</summary>
public static class ObservableEventKeys
{
    public const string LevelIndex = "level_index";
    public const string LevelCycleNumber = "level_cycle_number";
    public const string LevelNumber = "level_number";
    public const string LevelType = "level_type";
    public const string LevelTime = "level_time";
    public const string LevelName = "level_name";
    /// <summary>
    /// Analytics uses this same text for the number of times a level was started.
    /// </summary>
    public const string LevelCount = "level_count";
    public const string TutorialName = "tutorial_name";
    public const string TutorialStep = "tutorial_step";
    public const string StageName = "stage_name";
    public const string StageNumber = "stage_number";
    public const string AdPlacement = "ad_placement";
    public const string AdAvailabilityStatus = "ad_availability_status";
    public const string AdMaxSDKAdInfo = "ad_max_sdk_ad_info";
    public const string AdMaxSDKErrorInfo = "ad_max_sdk_error_info";
    public const string AdMaxSDKReward = "ad_max_sdk_reward";
    /// <summary>
    /// The text says "result" where the name says "collected", so a search for one won't find the
    /// other.
    /// </summary>
    public const string AdRewardCollected = "ad_reward_result";
    public const string AdWatchResult = "ad_watch_result";
    public const string AdType = "ad_type";
    public const string CurrencyType = "currency_type";
    public const string CurrencyName = "currency_name";
    public const string CurrencyChangeValue = "currency_change_value";
    public const string CurrencyInitialAmount = "currency_initial_amount";
    public const string CurrencyTransitionType = "currency_transition_type";
    public const string CurrencyPlacement = "currency_placement";
    public const string ExtraLevelName = "extra_level_name";
    public const string ExtraLevelNumber = "extra_level_number";
}
