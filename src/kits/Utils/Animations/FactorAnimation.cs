namespace Module.Utils;

/// <summary>A preset for a number that can also be played backwards.</summary>
public sealed class FactorAnimation() : ValueAnimation<float>(0)
{
    public void SetDelay(float seconds) => delay = seconds;

    public void Play(Action<float> setter, object? handler, Action? callback = null, bool isReversed = false)
    {
        var (start, end) = Ends(isReversed);
        Timed(Tweens.Value(start, end, duration, setter), handler, callback);
    }
}
