namespace Module.Ui;

/// <summary>
/// Reports the beginning and the end of a view's transition. It ends once for each entry: after its clip's first full
/// play, or when the state is left before that.
/// </summary>
public abstract class TransitionState : StateBehaviour
{
    private Animator? animator;
    private bool wasExited;

    internal Signal Began { get; } = new();

    internal Signal Ended { get; } = new();

    /// <summary>Names the one animator that it answers to.</summary>
    public void SetAnimator(Animator value) => animator = value;

    public override void OnStateEnter(Animator animator)
    {
        if (animator != this.animator)
            return;
        wasExited = false;
        Began.Raise();
    }

    public override void OnStateUpdate(Animator animator, float normalisedTime)
    {
        if (normalisedTime > 1)
            OnStateExit(animator);
    }

    public override void OnStateExit(Animator animator)
    {
        if (animator != this.animator || wasExited)
            return;
        wasExited = true;
        Ended.Raise();
    }
}
