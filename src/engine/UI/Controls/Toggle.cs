namespace SecondHelping.Engine;

/// <summary>A button that is on or off, and flips when it is clicked.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while it is on.</summary>
    public ISceneElement? Mark { get; init; }

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Object.Active = value;
            Changed.Raise(value);
        }
    }

    internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }

    protected override void OnCreate() => Mark?.Object.Active = IsOn;
}
