namespace SecondHelping.Engine;

/// <summary>What the touch does in one frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
