namespace SecondHelping.Engine;

/// <summary>Makes tweens of plain values, and steps all tweens in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> All = new(() => []);

    internal static readonly Func<float, float, float, float> MixFloats =
        static (from, to, t) => from + (to - from) * t;

    public static int ActiveCount => All.Value.Count(tween => tween.IsActive && !tween.IsNested);

    public static Tween Value(Func<float> get, Action<float> set, float end, float duration) =>
        Of((get, set), Read, Write, end, duration, MixFloats);

    // A known start needs no reader, which spares a closure: timers and fades start these all the time.
    public static Tween Value(float start, float end, float duration, Action<float> set) =>
        new ValueTween<Action<float>, float>(set, null, static (write, v) => write(v), end, duration, MixFloats, start);

    /// <summary>A tween from a known start that hands each value to a target, so that its setter can be static.</summary>
    public static Tween Value<TTarget>(
        TTarget target, float start, float end, float duration, Action<TTarget, float> set) =>
        new ValueTween<TTarget, float>(target, null, set, end, duration, MixFloats, start);

    public static Tween Value(double start, double end, float duration, Action<double> set) =>
        new ValueTween<Action<double>, double>(
            set, null, static (write, v) => write(v), end, duration, static (from, to, t) => from + (to - from) * t, start);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Of((get, set), Read, Write, end, duration, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Of((get, set), Read, Write, end, duration, Color.Lerp);

    public static Tween Value(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        Of((get, set), Read, Write, end, duration, Quaternion.Slerp);

    /// <summary>A tween of a target's member, which makes no closure when its accessors are static.</summary>
    internal static Tween Of<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T end, float duration, Func<T, T, float, T> mix)
        where T : struct => new ValueTween<TTarget, T>(target, get, set, end, duration, mix);

    private static T Read<T>((Func<T> Get, Action<T> Set) accessors) => accessors.Get();

    private static void Write<T>((Func<T> Get, Action<T> Set) accessors, T value) => accessors.Set(value);

    /// <summary>Runs an action after a delay in game time.</summary>
    public static Tween Call(float delay, Action action) => Value(0, 1, delay, static _ => { }).OnComplete(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of a target, without completing it. A sequence answers for its parts.</summary>
    public static void KillAll(object target)
    {
        var all = All.Value;
        for (var i = 0; i < all.Count; i++)
        {
            if (!all[i].IsNested && Equals(all[i].Target, target))
                all[i].Kill();
        }
    }

    internal static void Run(Tween tween) => All.Value.Add(tween);

    internal static void Step()
    {
        var all = All.Value;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            try
            {
                if (!all[i].IsNested)
                    all[i].Step();
            }
            catch (Exception exception)
            {
                all[i].Kill();
                Log.Exception(exception);
            }
        }

        all.RemoveAll(static tween => tween.HasEnded || tween.IsNested);
    }
}
