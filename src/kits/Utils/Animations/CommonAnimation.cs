namespace Module.Utils;

/// <summary>The timing of an animation preset.</summary>
public class CommonAnimation
{
    public float duration { get; set; }

    /// <summary>The progress over the share of the duration that has passed.</summary>
    public Curve curve { get; set; } = Curve.Linear((0, 0), (1, 1));

    public float delay { get; set; }

    public bool loop { get; set; }

    public LoopStyle loopType { get; set; }

    public bool shouldUseUnscaledDeltaTime { get; set; }

    public virtual float Time => duration + delay;

    /// <summary>Copies another preset's timing, but not whether or how it loops.</summary>
    public void SetupData(CommonAnimation other) => (duration, curve, delay, shouldUseUnscaledDeltaTime) =
        (other.duration, other.curve, other.delay, other.shouldUseUnscaledDeltaTime);

    private protected Tween Timed(Tween tween, object? handler, Action? callback) => tween
        .After(delay)
        .Eased(curve)
        .Unscaled(shouldUseUnscaledDeltaTime)
        .Looped(loop ? Tween.Endlessly : 1, loopType)
        .Targeting(handler)
        .OnComplete(callback);
}
