namespace Module.Ui;

/// <summary>Marks an animation state as the one that hides a view.</summary>
public sealed class HideState : TransitionState
{
    public Signal OnHideBegin => Began;

    public Signal OnHideEnd => Ended;
}
