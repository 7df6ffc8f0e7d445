namespace Player;

/// <summary>The base of readers that steer a character by a horizontal drag.</summary>
public abstract class PlayerInput
{
    public float screenWidth { get; protected init; }

    public abstract bool IsAccelerating { get; }

    public abstract bool StopAccelerating { get; }

    /// <summary>This frame's steering. Call it once a frame.</summary>
    public abstract float GetDelta();

    public virtual void Clear()
    {
    }
}
