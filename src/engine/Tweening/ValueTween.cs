namespace SecondHelping.Engine;

/// <summary>Carries one value from wherever it is when the tween starts to a given end.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) : Tween
    where T : struct
{
    private T? _start;

    private protected override float Duration => MathF.Max(0, duration);

    private protected override void Show(int loop, float progress)
    {
        var start = _start ??= get();
        if (LoopStyle == LoopStyle.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;

        // An easing may miss its ends by a rounding error; a curve may end elsewhere on purpose.
        var eased = Easing(progress);
        if (progress is 0 or 1 && MathF.Abs(eased - progress) < 1e-4f)
            eased = progress;

        // The mix goes on past the end in a straight line, which carries a loop on from the one before it.
        if (LoopStyle == LoopStyle.Incremental && loop > 0)
            set(mix(start, end, loop + eased));
        else
            set(eased == 1 ? end : mix(start, end, eased));
    }
}
