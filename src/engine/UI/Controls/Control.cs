namespace SecondHelping.Engine;

/// <summary>
/// Something that the pointer works. Its whole rectangle takes the pointer, whether or not it is enabled.
/// </summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether everything on and below its object turns grey while it is not interactable.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>A sheet that catches clicks behind other things: it neither dips nor shows the hand cursor.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>
    /// How long it must have stood in sight and usable before a press on it counts. A tap aimed at what stood there
    /// a moment before is then not taken for a tap on it; nor is the next of a run of quick taps, since a press in
    /// the wait starts it over. Raising it starts the wait anew.
    /// </summary>
    public float SettleSeconds
    {
        get;
        set
        {
            var isLonger = value > field;
            field = value;
            if (isLonger)
                Appear();
        }
    }

    /// <summary>Whether it would react now: it runs, and neither it nor a group around it is disabled.</summary>
    public bool IsUsable => IsRunning && Interactable && UiContext.Of(Object).IsInteractable;

    /// <summary>
    /// Whether a press on it would be let go for now, because it or the popup around it has only just appeared. It
    /// ends by itself, as a player who waits a moment sees.
    /// </summary>
    public bool IsSettling => Clock.UnscaledTime < ReadyAt || UiContext.Of(Object).IsHeld;

    internal virtual bool BlocksPointer => true;

    internal bool IsPressed
    {
        get;
        set
        {
            if (field != value)
                PressChangedAt = Clock.UnscaledTime;
            field = value;
        }
    }

    /// <summary>The frame in which it last came into sight.</summary>
    internal long AppearedInFrame { get; private set; }

    /// <summary>Whether a press that begins now counts.</summary>
    internal bool TakesPress => IsUsable && !IsSettling;

    private protected float PressChangedAt { get; private set; } = float.NegativeInfinity;

    private float ReadyAt { get; set; }

    private bool WasUnavailable { get; set; }

    internal virtual void OnPress()
    {
    }

    internal virtual void OnClick()
    {
    }

    /// <summary>
    /// Notes, once a frame, whether one that waits before it takes a press stands in sight and usable, so that its
    /// wait begins only once it does.
    /// </summary>
    internal void Watch()
    {
        var context = UiContext.Of(Object);
        var isUnavailable = !Interactable || !context.IsInteractable || context.IsHeld || context.IsCollapsed;
        if (WasUnavailable && !isUnavailable)
            Appear();
        WasUnavailable = isUnavailable;
    }

    /// <summary>Lets a press go while it waits, and waits again from this press on.</summary>
    internal void Refuse()
    {
        if (SettleSeconds > 0)
            ReadyAt = MathF.Max(ReadyAt, Clock.UnscaledTime + SettleSeconds);
    }

    protected override void OnEnable() => Appear();

    private void Appear()
    {
        AppearedInFrame = Clock.Frame;
        ReadyAt = Clock.UnscaledTime + SettleSeconds;
    }
}
