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

    /// <summary>Whether it would react now: it runs, and neither it nor a group around it is disabled.</summary>
    public bool IsUsable => IsRunning && Interactable && UiContext.Of(Object).IsInteractable;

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

    private protected float PressChangedAt { get; private set; } = float.NegativeInfinity;

    internal virtual void OnPress()
    {
    }

    internal virtual void OnClick()
    {
    }
}
