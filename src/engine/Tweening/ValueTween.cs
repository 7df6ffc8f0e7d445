namespace SecondHelping.Engine;

/// <summary>Carries one value from wherever it is when the tween starts, or from a given start, to a given end.</summary>
/// <param name="get">Reads the start after the delay; unused when the start is given.</param>
internal sealed class ValueTween<T>(
    Func<T>? get, Action<T> set, T end, float duration, Func<T, T, float, T> mix, T? start = null) : Tween
    where T : struct
{
    private T? _start = start;

    private protected override float Duration => MathF.Max(0, duration);

    private protected override void Show(int loop, float progress)
    {
        var start = _start ??= get!();
        if (LoopStyle == LoopStyle.BackAndForth && loop % 2 == 1)
            progress = 1 - progress;


        // An easing may miss its ends by a rounding error; a curve may end elsewhere on purpose.
        var eased = Easing(progress);
        if (progress is 0 or 1 && MathF.Abs(eased - progress) < 1e-4f)
            eased = progress;
        set(eased == 1 ? end : mix(start, end, eased));
    }
}
