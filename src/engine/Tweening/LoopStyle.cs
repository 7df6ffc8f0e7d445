namespace SecondHelping.Engine;

/// <summary>How each loop of a tween follows on from the one before.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,

    /// <summary>Each loop starts where the last ended, and goes as far again.</summary>
    Incremental,
}
