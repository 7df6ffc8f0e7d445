/*
 * Runs one timer from the per-frame update signal, in two phases. Above frontEndCoffeeBreakTime it
 * falls whatever ads or screens are there; from then on it falls only while an interstitial is
 * available and the in-game screen is the only one open. At zero the break screen opens, and the
 * timer stands still until ResetCoffeeBreak or ChangeTimerState starts it again.
 */
namespace MyServices;

/// <summary>Counts down to a coffee break: silently at first, and for the last seconds on a badge of the HUD.</summary>
public sealed class CoffeeBreakService : Service
{
    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private bool _timerState;

    public CoffeeBreakService()
    {
        GameBootstrapper.instance.onUpdate.Add(this, OnUpdate);
        ResetCoffeeBreak();
        EventsObserver.Instance.SubscribeToEvent(
            AdEventsNameCreator.GetName(AdTypes.Rewarded, AdActionsEnum.Shown), _ => ResetCoffeeBreak());
    }

    public Signal showCoffeeBreak { get; } = new();

    public float NextCoffeeBreakTimer { get; private set; }

    /// <summary>True while the badge shows the countdown.</summary>
    public bool NotifState { get; private set; }

    private MonetizationConfig Config => _dataService.MainGameConfig.monetizationConfig;

    public void ResetCoffeeBreak()
    {
        (_timerState, NotifState) = (true, false);
        NextCoffeeBreakTimer = Config.backEndCoffeeBreakTime;
        Log.Info("Reset coffee break");
    }

    /// <summary>
    /// Stopping keeps the time left and NotifState, so a later start goes on from the same value.
    /// </summary>
    public void ChangeTimerState(bool running) => _timerState = running;

    private void OnUpdate()
    {
        if (!_timerState)
            return;

        var isAdAvailable =
            MorqToolKit.Instance.adManager.IsAdAvailable(AdTypes.Interstitial, AdPlacement.interCoffeeBreak);
        // When another screen is open over the HUD, no branch runs and the visible countdown
        // freezes.
        if (NextCoffeeBreakTimer > Config.frontEndCoffeeBreakTime)
            NextCoffeeBreakTimer -= Clock.Delta;
        else if (!isAdAvailable || !_screensService.TryGet<InGameScreen>(ScreenType.InGameScreen, out var hud))
            CancelVisibleCountdown();
        else if (_screensService.IsOnlyScreenOpened(ScreenType.InGameScreen))
            RunVisibleCountdown(hud);
    }

    /// <summary>
    /// Goes back to the start of the visible phase, not of the whole wait.
    /// </summary>
    private void CancelVisibleCountdown()
    {
        if (NotifState)
            (NotifState, NextCoffeeBreakTimer) = (false, Config.frontEndCoffeeBreakTime);
    }

    private void RunVisibleCountdown(InGameScreen hud)
    {
        // The first frame only raises the flag and starts the badge's routine; time is subtracted
        // from the next frame on.
        if (!NotifState)
        {
            NotifState = true;
            routineRunner.StartRoutine(hud.CoffeeBreakTimerRoutine());
            return;
        }

        NextCoffeeBreakTimer -= Clock.Delta;
        if (NextCoffeeBreakTimer > 0)
            return;

        (_timerState, NotifState) = (false, false);
        _screensService.Open(ScreenType.CoffeeBreakScreen);
    }
}
