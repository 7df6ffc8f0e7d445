using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>Decides when the rate dialog is shown, and passes a top rating on to the store's review.</summary>
public sealed class RateUsManager : IDisposable
{
    private const string RateUsFirstLevelShowed = "rate_us_first_level_show";

    private readonly Subscriptions _subscriptions = new();
    private readonly RateUsSettings _settings;
    private readonly GameStatistic _gameStatistic;

    public RateUsManager(RateUsSettings settings, GameStatistic gameStatistic)
    {
        (_settings, _gameStatistic) = (settings, gameStatistic);
        if (!settings.IsEnabled)
            return;

        if (IsEveryNth(gameStatistic.LaunchCount, settings.NLaunchesToShow))
            ShowRateUs();
        _subscriptions.Add(GameLoopEnum.Win, AutoShow);
        _subscriptions.Add(GameLoopEnum.Fail, AutoShow);
    }

    /// <summary>Opens a dialog. The callback runs when it has closed, and never while rating is disabled.</summary>
    public void ShowRateUs(Action? callback = null)
    {
        if (_settings.IsEnabled)
            _settings.ViewTemplate.Instantiate().Show(ProcessRateUsSubmit, callback);
    }

    public void ProcessRateUsSubmit(int starCount)
    {
        if (starCount > 4 && _settings.IsEnabled)
            EventsObserver.Instance.RaiseEvent(nameof(RateUsEnum.RequestNativeShow));
    }

    /// <summary>Offers the dialog if the level just finished is one of those the settings name.</summary>
    public void AutoShow(Payload payload) => TryAutoShow();

    public bool IsFirstLevelShowed() => Preferences.Get(RateUsFirstLevelShowed) == 1 || !_settings.IsEnabled;

    public void Dispose() => _subscriptions.Clear();

    private static bool IsEveryNth(int count, int period) => period >= 1 && count >= 1 && count % period == 0;

    private void TryAutoShow()
    {
        var finished = _gameStatistic.SessionLevel;
        if (_settings.FirstLevelAutoShow && finished == 1)
        {
            Preferences.Set(RateUsFirstLevelShowed, 1);
            ShowRateUs();
        }
        else if (_settings.AutoShow && finished >= 2 && IsEveryNth(finished, _settings.NLevelToShow))
        {
            ShowRateUs();
        }
    }
}
