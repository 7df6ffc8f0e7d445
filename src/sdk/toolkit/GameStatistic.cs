/*
 * Subscribes to the level events on construction and keeps the latest level's details in memory,
 * while the launch and start counts go through Preferences. A start sets the details and resets
 * both times; a win, a fail or a leave moves the end time.
 */
namespace MorqToolKitCore;

/// <summary>The toolkit's record of launches and levels, learnt from the bus.</summary>
public sealed class GameStatistic
{
    private DateTime _levelStartTime;
    private DateTime _levelEndTime;

    public GameStatistic()
    {
        // Reads the stored count and writes it back, so each construction counts as a launch.
        LaunchCount++;
        GameLoopEnum.Win.Subscribe(LevelWin);
        GameLoopEnum.Fail.Subscribe(LevelFail);
        GameLoopEnum.Start.Subscribe(LevelStart);
        GameLoopEnum.Leaved.Subscribe(LevelLeaved);
    }

    /// <summary>How many levels were won or failed in this run.</summary>
    public int SessionLevel { get; set; }

    public int LevelIndex { get; set; } = 1;

    public string? CurrentLevelType { get; set; }

    public int LevelNumber { get; set; }

    public int LevelCycleNumber { get; set; }

    public int LaunchCount
    {
        get => Preferences.Get("LaunchCount");
        set => Preferences.Set("LaunchCount", value);
    }

    public int LevelStartCount
    {
        get => Preferences.Get("LevelStartCount");
        set => Preferences.Set("LevelStartCount", value);
    }

    /// <summary>
    /// Whole seconds, cut and not rounded: 59.9 gives 59. It is 0 before the first level and while
    /// one is running, since the end time moves only when the level ends.
    /// </summary>
    public int TimeSpendOnLevel => (int)(_levelEndTime - _levelStartTime).TotalSeconds;

    private void LevelStart(Payload payload)
    {
        LevelStartCount++;
        // The numbers must be boxed as int, since unboxing a long or a missing key throws.
        LevelCycleNumber = payload.Read<int>(ObservableEventKeys.LevelCycleNumber);
        CurrentLevelType = payload.Read<string?>(ObservableEventKeys.LevelType);
        LevelIndex = payload.Read<int>(ObservableEventKeys.LevelIndex);
        LevelNumber = payload.Read<int>(ObservableEventKeys.LevelNumber);
        _levelStartTime = _levelEndTime = Clock.Now;
    }

    private void LevelWin(Payload payload) => CountFinishedLevel();

    private void LevelFail(Payload payload) => CountFinishedLevel();

    /// <summary>
    /// Leaving stops the time but doesn't add to SessionLevel.
    /// </summary>
    private void LevelLeaved(Payload payload) => _levelEndTime = Clock.Now;

    private void CountFinishedLevel()
    {
        SessionLevel++;
        _levelEndTime = Clock.Now;
    }
}
