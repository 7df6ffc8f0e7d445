/*
 * Interpolates keyed vectors with a cubic curve: the constructor works out one slope per key, and
 * At blends the two keys around a time using those slopes, holding the end values outside them.
 */
namespace SecondHelping.Engine;

/// <summary>A motion that flows through its keys, and rests at its ends and where it turns back.</summary>
internal sealed class KeyedMotion
{
    private readonly Keyframe[] _keys;
    private readonly Vector3[] _slopes;

    public KeyedMotion(Keyframe[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        // The loop skips the first and last key, so their slopes stay zero and the motion eases in
        // and out.
        _slopes = new Vector3[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));

            // The harmonic mean is the slope that never overshoots a key.
            for (var axis = 0; axis < 3; axis++)
            {
                var product = before[axis] * after[axis];
                // Slopes of 1 and 3 give 2 * 3 / 4 = 1.5; opposite signs or a flat side give 0.
                _slopes[i][axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
            }
        }
    }

    public Vector3 At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;
            var (from, to) = (_keys[i - 1], _keys[i]);
            // Positive, since time has reached the earlier key but not this one.
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            // Cubic Hermite form: the second term vanishes at both keys, so their values are met
            // exactly.
            return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + (_slopes[i - 1] * (1 - t) - _slopes[i] * t) * (t * (1 - t) * span);
        }

        return _keys[^1].Value;
    }

    private static Vector3 Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
}
