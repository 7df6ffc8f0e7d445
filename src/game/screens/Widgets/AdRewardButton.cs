namespace UI.Screens;

/// <summary>Keeps the button of a rewarded offer pressable only while its owner and the network allow it.</summary>
public sealed class AdRewardButton : Component
{
    private const float PollSeconds = 2;

    // A tap aimed at what stood here a moment ago, or at the money button that this one replaced, must not start an
    // advertisement.
    private const float SettleSeconds = 0.5f;

    private Button _button = null!;
    private bool _lastExternalState = true;
    private bool _wasInitialised;

    /// <summary>The wrapped button. The first read starts the watch on the network.</summary>
    public Button Button
    {
        get
        {
            Init();
            return _button;
        }
        set => _button = value;
    }

    public void Init()
    {
        if (_wasInitialised)
            return;
        _button = Object.Get<Button>();
        _button.SettleSeconds = SettleSeconds;
        _wasInitialised = true;
        GameBootstrapper.instance.StartRoutine(AvailabilityRoutine());
    }

    public void ChangeInteractabilityState(bool state)
    {
        _lastExternalState = state;
        Button.Interactable = state && GameHelper.HasInternet();
    }

    private IEnumerator<Wait> AvailabilityRoutine()
    {
        while (this.IsAlive())
        {
            ChangeInteractabilityState(_lastExternalState);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
