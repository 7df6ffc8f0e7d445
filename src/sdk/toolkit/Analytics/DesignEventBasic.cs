/*
 * Each public operation lays its keys over the builder's ordered values through the private
 * helpers and ends in Named, which sets the event name and wraps the result as a
 * DesignEventExtended. The wrapper holds the same Values object, so a key added through either one
 * shows in both until SetCustomEvent swaps in a new collection. Nothing clears the builder between
 * operations: keys from an earlier one stay, so a fresh builder is needed for each event.
 */
using System.Globalization;

namespace MorqToolKitCore;

/// <summary>The builder of events: each operation adds its keys in a fixed order and names the event.</summary>
public class DesignEventBasic : DesignEvent
{
    public DesignEventExtended SetLevelStartEvent(
        int levelNumber, int levelStartCount, string? levelType, int cycleNumber, int levelIndex) =>
        WithLevel(levelNumber, levelStartCount, levelType, cycleNumber, levelIndex).Named("level_start");

    /// <summary>
    /// The level keys come first, then the time and the result, which is sent as the member's name,
    /// such as "Win".
    /// </summary>
    public DesignEventExtended SetLevelFinishEvent(
        int levelNumber,
        int levelStartCount,
        string? levelType,
        int cycleNumber,
        int levelIndex,
        int timeInSeconds,
        DesignEventEnums.LevelResult result) =>
        WithLevel(levelNumber, levelStartCount, levelType, cycleNumber, levelIndex)
            .With(DesignEventKeys.LevelTime, timeInSeconds)
            .With(DesignEventKeys.Result, result)
            .Named("level_finish");

    public DesignEventExtended SetTutorialStepEvent(string tutorialName, int step) =>
        With(DesignEventKeys.TutorialName, tutorialName).With(DesignEventKeys.TutorialStep, step).Named("tutorial");

    /// <summary>
    /// Availability travels under the general result key as a text, not as a boolean.
    /// </summary>
    public DesignEventExtended SetVideoAdsAvailableEvent(AdTypes adType, string? adPlacement, bool isAvailable) =>
        WithAd(adType, adPlacement, isAvailable ? "success" : "not_available").Named("video_ads_available");

    public DesignEventExtended SetVideoAdsStarted(AdTypes adType, string? adPlacement, bool isStarted) =>
        WithAd(adType, adPlacement, isStarted ? "start" : "cancel").Named("video_ads_started");

    public DesignEventExtended SetVideoAdsWatched(
        AdTypes adType, string? adPlacement, int levelNumber, AdActionsEnum result) =>
        WithAd(adType, adPlacement, result).With(DesignEventKeys.LevelNumber, levelNumber).Named("video_ads_watch");

    /// <exception cref="ArgumentException">A given key is already there with another value.</exception>
    public DesignEventExtended SetCustomEvent(string eventName, IEnumerable<KeyValuePair<string, string>>? values)
    {
        // Union drops a pair that equals an existing one in both key and value. The same key with
        // a different value survives it, and the dictionary's constructor then throws.
        if (values is not null)
            Values = new(Values.Union(values.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value))));
        return Named(eventName);
    }

    internal DesignEventBasic With(string key, object? value)
    {
        // Null stays null instead of becoming an empty text. Other values are formatted
        // independently of the device's language.
        AddKeyValue(key, value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture));
        return this;
    }

    internal DesignEventExtended Named(string eventName)
    {
        EventName = eventName;
        return new DesignEventExtended(this);
    }

    /// <summary>
    /// The level's name is derived from number and type: 5 and "hard" give "5_level_hard", and a
    /// null type gives "5_level_".
    /// </summary>
    private DesignEventBasic WithLevel(int number, int startCount, string? type, int cycleNumber, int index) =>
        With(DesignEventKeys.LevelNumber, number)
            .With(DesignEventKeys.LevelName, string.Format(CultureInfo.InvariantCulture, "{0}_level_{1}", number, type))
            .With(DesignEventKeys.LevelStartCount, startCount)
            .With(DesignEventKeys.LevelType, type)
            .With(DesignEventKeys.LevelCycleNumber, cycleNumber)
            .With(DesignEventKeys.LevelIndex, index);

    private DesignEventBasic WithAd(AdTypes type, string? placement, object result) =>
        With(DesignEventKeys.AdType, type)
            .With(DesignEventKeys.AdPlacement, placement)
            .With(DesignEventKeys.Result, result);
}
