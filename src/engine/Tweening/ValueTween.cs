namespace SecondHelping.Engine;

/// <summary>
/// Carries one value of a target from wherever it is when the tween starts, or from a given start, to a given end.
/// Accessors that take the target can be static, so that a tween of an object's member makes no closure.
/// </summary>
/// <param name="get">Reads the start after the delay; unused when the start is given.</param>
internal sealed class ValueTween<TTarget, T>(
    TTarget target,
    Func<TTarget, T>? get,
    Action<TTarget, T> set,
    T end,
    float duration,
    Func<T, T, float, T> mix,
    T? start = null) : Tween
    where T : struct
{
    private T? _start = start;

    private protected override float Duration => MathF.Max(0, duration);

    private protected override void Show(int loop, float progress)
    {
        var start = _start ??= get!(target);
        if (LoopStyle == LoopStyle.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;

        // An easing may miss its ends by a rounding error; a curve may end elsewhere on purpose.
        var eased = Easing(progress);
        if (progress is 0 or 1 && MathF.Abs(eased - progress) < 1e-4f)
            eased = progress;

        // The mix goes on past the end in a straight line, which carries a loop on from the one before it.
        if (LoopStyle == LoopStyle.Incremental && loop > 0)
            set(target, mix(start, end, loop + eased));
        else
            set(target, eased == 1 ? end : mix(start, end, eased));
    }
}
