namespace Module.Ui;

/// <summary>Marks an animation state as the one that shows a view.</summary>
public sealed class ShowState : TransitionState
{
    public Signal OnStateEntered => Began;

    public Signal OnStateExited => Ended;
}
