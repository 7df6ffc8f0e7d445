using System.Runtime.Intrinsics;

namespace SecondHelping.Engine;

/// <summary>The few scalar and vector helpers that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies from one bound toward the other, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shorter way from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float SinDegrees(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float CosDegrees(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    // To the bit, which tells minus zero from zero: what is worked out from either may differ in its signs.
    internal static bool SameBits(Vector2 a, Vector2 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    internal static bool SameBits(Vector3 a, Vector3 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    internal static bool SameBits(Rect a, Rect b) => SameBits(a.Min, b.Min) && SameBits(a.Size, b.Size);

    internal static bool SameBits(Quaternion a, Quaternion b) =>
        a.AsVector128().AsInt32() == b.AsVector128().AsInt32();
}
