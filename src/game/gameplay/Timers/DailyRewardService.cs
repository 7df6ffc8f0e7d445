using System.Globalization;

namespace MyServices;

/// <summary>Moves the calendar of daily rewards on by one day at each local midnight.</summary>
public sealed class DailyRewardService : Service
{
    private readonly GameBootstrapper _gameBootstrapper = GameBootstrapper.instance;
    private readonly DailyRewardData _dailyRewardData = AllServices.Data.dailyRewardData;

    private readonly DailyRewardPackConfig _dailyRewardPackConfig =
        AllServices.Config.uiGeneralConfig.dailyRewardPackConfig;

    private DateTime _todayDateTime;

    // A float cannot count a day down in frames: at this size it drops a sixteenth of each one.
    private double _currentTimer;

    public DailyRewardService()
    {
        if (!DateTime.TryParse(_dailyRewardData.todayDate, CultureInfo.CurrentCulture, out _todayDateTime))
            ResetTodayDate();
        CountToMidnight();
        _gameBootstrapper.onUpdate.Add(this, TimerTick);
    }

    /// <summary>Seconds to the next day.</summary>
    public float CurrentTimer => (float)_currentTimer;

    public void ResetTodayDate()
    {
        _todayDateTime = Clock.Now.Date;
        _dailyRewardData.todayDate = _todayDateTime.ToString(CultureInfo.CurrentCulture);
    }

    private void TimerTick()
    {
        _currentTimer -= Clock.Delta;

        // Frames can run ahead of the wall clock, and a day that ended early would end again at the real midnight.
        if (_currentTimer < 0)
            CountToMidnight();
        if (_currentTimer >= 0)
            return;

        _dailyRewardData.dayCounter = _dailyRewardData.dayCounter % _dailyRewardPackConfig.dayConfigs.Count + 1;
        _dailyRewardData.claimedToday = false;
        ResetTodayDate();
        CountToMidnight();
        Log.Warning("Move to next day");
        if (AllServices.Get<ScreensService>().TryGet<DailyRewardScreen>(ScreenType.DailyRewardsScreen, out var screen))
            screen.UpdateItems();
    }

    private void CountToMidnight() => _currentTimer = (_todayDateTime - Clock.Now + TimeSpan.FromDays(1)).TotalSeconds;
}
