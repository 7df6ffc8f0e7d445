namespace SecondHelping.Engine;

/// <summary>Code that is told when its animation state is entered, runs and is left.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    /// <summary>Runs every frame of the state. The normalised time counts plays of the clip, past 1 too.</summary>
    public virtual void OnStateUpdate(Animator animator, float normalisedTime)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}
