namespace SecondHelping.Engine;

/// <summary>An authored float-to-float function through keys in rising time; flat beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _smooth) = (keys, smooth);
    }

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A curve that eases out of every key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;
            var t = _smooth ? Maths.SmoothStep(from.Time, to.Time, time) : Maths.InverseLerp(from.Time, to.Time, time);
            return from.Value + (to.Value - from.Value) * t;
        }

        return _keys[^1].Value;
    }
}
