/*
 * Gathers what the game reports and what the bus says about ads, builds a design event from each,
 * and passes it to a list of trackers. Level starts and endings are first raised on the bus,
 * because the statistics listen there and supply the counts, the times and the details of the
 * level that is ending. Ad events arrive by subscription from construction until Dispose and go to
 * the design event trackers. SetTrackers replaces the whole set of lists, and the Send methods
 * look up their list at each call.
 */
using MorqToolKitCore.Currencies;

namespace MorqToolKitCore;

/// <summary>
/// Turns the game's reports and the bus's ad events into design events, and hands each to the trackers of its
/// kind. Nothing is queued: what is sent before the real trackers are installed is lost.
/// </summary>
public sealed class AnalyticsManager : IReadyCheck, IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly GameStatistic _gameStatistics;
    private AnalyticsTrackersHolder _trackers;

    /// <summary>
    /// Subscribes last, because the ad handlers use both fields.
    /// </summary>
    public AnalyticsManager(GameStatistic gameStatistics, AnalyticsTrackersHolder trackers)
    {
        (_gameStatistics, _trackers) = (gameStatistics, trackers);
        SubscribeToEvents();
    }

    public bool IsReady { get; private set; }

    /// <summary>
    /// IsReady is only a report to the outside: the Send methods do not check it and use whatever
    /// trackers are set.
    /// </summary>
    public void SetTrackers(AnalyticsTrackersHolder trackers) => (_trackers, IsReady) = (trackers, true);

    public void SendLevelStart(int levelNumber, int cycleNumber, int levelIndex, string? levelType)
    {
        // Raised first, so that the statistics have counted this start when the count is read.
        GameLoopEnum.Start.Raise(LevelPayload(levelNumber, cycleNumber, levelIndex, levelType));
        var count = _gameStatistics.LevelStartCount;
        // Four of the five arguments are ints, in another order than LevelPayload takes them, so a
        // swap would still compile.
        Send(
            new DesignEventBasic().SetLevelStartEvent(levelNumber, count, levelType, cycleNumber, levelIndex),
            _trackers.LevelStartTrackers);
    }

    /// <summary>
    /// Takes no level, because FinishLevel reads it from the statistics; SendLevelStart must
    /// therefore have reported the level before.
    /// </summary>
    public void SendLevelCompleted() =>
        Send(FinishLevel(GameLoopEnum.Win, DesignEventEnums.LevelResult.Win), _trackers.LevelCompleteTrackers);

    public void SendLevelFailed() =>
        Send(FinishLevel(GameLoopEnum.Fail, DesignEventEnums.LevelResult.Lose), _trackers.LevelFailTrackers);

    public void SendTutorialStep(string tutorialName, int step) =>
        Send(new DesignEventBasic().SetTutorialStepEvent(tutorialName, step), _trackers.TutorialStepTrackers);

    public void SendTutorialCompleted() =>
        Send(new DesignEventBasic().Named("tutorial_complete"), _trackers.TutorialCompleteTrackers);

    /// <summary>
    /// Raises nothing on the bus, so the name and number come from the caller at each stage call
    /// and not from the statistics.
    /// </summary>
    public void SendStageStart(string stageName, int stageNumber) =>
        Send(Stage(stageName, stageNumber).Named("stage_start"), _trackers.StageStartTrackers);

    public void SendStageComplete(string stageName, int stageNumber) =>
        Send(Stage(stageName, stageNumber).Named("stage_complete"), _trackers.StageCompleteTrackers);

    public void SendStageFail(string stageName, int stageNumber) =>
        Send(Stage(stageName, stageNumber).Named("stage_fail"), _trackers.StageFailTrackers);

    /// <summary>
    /// The currency type is fixed by the method and not read from the data, so the caller must pick
    /// the right one of the two transition methods.
    /// </summary>
    public void SendSoftCurrencyTransition(CurrencyAnalyticsData data) =>
        SendTransition("soft_currency_transition", CurrencyType.Soft, data, _trackers.SoftCurrencyTrackers);

    public void SendHardCurrencyTransition(CurrencyAnalyticsData data) =>
        SendTransition("hard_currency_transition", CurrencyType.Hard, data, _trackers.HardCurrencyTrackers);

    public void SendCurrentBalance(Dictionary<string, string> values) =>
        Send(new CurrentBalanceEvent { ValuesOfCurrency = values }, _trackers.CurrentBalanceTrackers);

    /// <summary>
    /// Unlike SendLevelStart, this raises no level start, so the level that AdsLimiter compares
    /// with its gate stays as it was.
    /// </summary>
    public void SendExtraLevelStart(string levelName, int levelNumber) =>
        Send(ExtraLevel(levelName, levelNumber).Named("extra_level_start"), _trackers.ExtraLevelStartTrackers);

    public void SendExtraLevelComplete(string levelName, int levelNumber) =>
        Send(ExtraLevel(levelName, levelNumber).Named("extra_level_complete"), _trackers.ExtraLevelCompleteTrackers);

    public void SendExtraLevelFailed(string levelName, int levelNumber) =>
        Send(ExtraLevel(levelName, levelNumber).Named("extra_level_failed"), _trackers.ExtraLevelFailTrackers);

    public void SendRewardButtonAppear(string adPlacement) => Send(
        new DesignEventBasic().With(DesignEventKeys.AdPlacement, adPlacement).Named("reward_button_appear"),
        _trackers.RewardButtonAppearTrackers);

    /// <summary>
    /// Wraps the name and the optional values in an event, which then takes the same path as a
    /// ready-made one.
    /// </summary>
    public void SendDesignEvent(string eventName, IEnumerable<KeyValuePair<string, string>>? values) =>
        SendDesignEvent(new DesignEventBasic().SetCustomEvent(eventName, values));

    public void SendDesignEvent(DesignEvent designEvent) => Send(designEvent, _trackers.DesignEventsTrackers);

    /// <summary>
    /// Goes round the lists: only the given tracker gets the event.
    /// </summary>
    public void SendDesignEvent(DesignEvent designEvent, ITracker tracker) => tracker.TrackEvent(designEvent);

    /// <summary>
    /// Ends the ad events only; the Send methods still work afterwards.
    /// </summary>
    public void Dispose() => UnsubscribeFromEvents();

    /// <summary>
    /// Calls the trackers one after another in list order. An exception from one of them keeps the
    /// event from those after it and reaches the caller; an empty list sends nothing.
    /// </summary>
    private static void Send(DesignEvent designEvent, List<ITracker> trackers)
    {
        foreach (var tracker in trackers)
            tracker.TrackEvent(designEvent);
    }

    private static void SendTransition(
        string eventName, CurrencyType type, CurrencyAnalyticsData data, List<ITracker> trackers)
    {
        // A balance that goes from 50 to 50 is no transition, so nothing is sent.
        if (data.CurrencyChangeValue == 0)
            return;

        var transition = new DesignEventBasic()
            .With(DesignEventKeys.CurrencyType, type)
            .With(DesignEventKeys.CurrencyName, data.CurrencyName)
            .With(DesignEventKeys.CurrencyChangeValue, data.CurrencyChangeValue)
            .With(DesignEventKeys.CurrencyInitialAmount, data.CurrencyInitialAmount)
            .With(DesignEventKeys.CurrencyPlacement, data.Place)
            .With(DesignEventKeys.CurrencyTransitionType, data.TransactionType);
        Send(transition.Named(eventName), trackers);
    }

    private static DesignEventBasic Stage(string name, int number) =>
        new DesignEventBasic().With(DesignEventKeys.StageName, name).With(DesignEventKeys.StageNumber, number);

    private static DesignEventBasic ExtraLevel(string name, int number) => new DesignEventBasic()
        .With(DesignEventKeys.ExtraLevelName, name)
        .With(DesignEventKeys.ExtraLevelNumber, number);

    /// <summary>
    /// These keys are the contract with the listeners on the bus; AdsLimiter, for one, reads
    /// LevelNumber as an int.
    /// </summary>
    private static Payload LevelPayload(int number, int cycleNumber, int index, string? type) => new()
    {
        [ObservableEventKeys.LevelNumber] = number,
        [ObservableEventKeys.LevelCycleNumber] = cycleNumber,
        [ObservableEventKeys.LevelIndex] = index,
        [ObservableEventKeys.LevelType] = type,
    };

    private static string? PlacementOf(Payload payload) => payload.Read<string?>(ObservableEventKeys.AdPlacement);

    /// <summary>
    /// Raises the ending and returns the finished event without sending it, since a win and a loss
    /// go to different lists.
    /// </summary>
    private DesignEventExtended FinishLevel(GameLoopEnum ending, DesignEventEnums.LevelResult result)
    {
        // This is the live object and not a copy: the payload takes its values before the raise,
        // and the event below takes them after it.
        var level = _gameStatistics;

        // Raised first, so that the statistics have stopped the level's clock when its time is read.
        ending.Raise(LevelPayload(level.LevelNumber, level.LevelCycleNumber, level.LevelIndex, level.CurrentLevelType));
        return new DesignEventBasic().SetLevelFinishEvent(
            level.LevelNumber,
            level.LevelStartCount,
            level.CurrentLevelType,
            level.LevelCycleNumber,
            level.LevelIndex,
            level.TimeSpendOnLevel,
            result);
    }

    /// <summary>
    /// The Request action that AdManager raises has no handler here, so a request alone produces no
    /// design event.
    /// </summary>
    private void SubscribeToEvents()
    {
        _subscriptions.Add(AdTypes.Interstitial, AdActionsEnum.Shown, OnInterShow);
        _subscriptions.Add(AdTypes.Interstitial, AdActionsEnum.Hidden, OnInterHidden);
        _subscriptions.Add(AdTypes.Interstitial, AdActionsEnum.AvailabilityStatus, OnInterAvailabilityStatus);
        _subscriptions.Add(AdTypes.Rewarded, AdActionsEnum.Shown, OnRewardedShow);
        _subscriptions.Add(AdTypes.Rewarded, AdActionsEnum.Hidden, OnRewardedHidden);
        _subscriptions.Add(AdTypes.Rewarded, AdActionsEnum.AvailabilityStatus, OnRewardedAvailabilityStatus);
    }

    private void UnsubscribeFromEvents() => _subscriptions.Clear();

    /// <summary>
    /// The handlers from here on supply the type of ad, which comes from the subscription and is
    /// not read from the payload.
    /// </summary>
    private void OnInterShow(Payload payload) => OnAdShow(AdTypes.Interstitial, payload);

    private void OnInterHidden(Payload payload) => OnAdHidden(AdTypes.Interstitial, payload);

    private void OnInterAvailabilityStatus(Payload payload) => OnAdAvailability(AdTypes.Interstitial, payload);

    private void OnRewardedShow(Payload payload) => OnAdShow(AdTypes.Rewarded, payload);

    private void OnRewardedHidden(Payload payload) => OnAdHidden(AdTypes.Rewarded, payload);

    private void OnRewardedAvailabilityStatus(Payload payload) => OnAdAvailability(AdTypes.Rewarded, payload);

    private void OnAdShow(AdTypes type, Payload payload) =>
        SendAdEvent(new DesignEventBasic().SetVideoAdsStarted(type, PlacementOf(payload), isStarted: true));

    private void OnAdHidden(AdTypes type, Payload payload)
    {
        // A payload without a result counts as a watched ad, so whoever raises Hidden must set
        // AdWatchResult to report anything else.
        var result = payload.ContainsKey(ObservableEventKeys.AdWatchResult)
            ? payload.Read<AdActionsEnum>(ObservableEventKeys.AdWatchResult)
            : AdActionsEnum.Watched;
        // The level is the one the statistics hold when the ad is hidden, not when it was shown.
        var level = _gameStatistics.LevelNumber;
        SendAdEvent(new DesignEventBasic().SetVideoAdsWatched(type, PlacementOf(payload), level, result));
    }

    private void OnAdAvailability(AdTypes type, Payload payload)
    {
        var isAvailable = payload.Read<bool>(ObservableEventKeys.AdAvailabilityStatus);
        SendAdEvent(new DesignEventBasic().SetVideoAdsAvailableEvent(type, PlacementOf(payload), isAvailable));
    }

    /// <summary>
    /// The connection status is added here, at the one point that the started, watched and
    /// availability events all pass.
    /// </summary>
    private void SendAdEvent(DesignEventExtended adEvent) => SendDesignEvent(adEvent.AddConnectionStatus());
}
