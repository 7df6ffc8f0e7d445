namespace SecondHelping.Engine;

/// <summary>A moment of a clip: <c>(seconds, x, y, z)</c> or, for all three alike, <c>(seconds, v)</c>.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((double Time, double X, double Y, double Z) key) =>
        new((float)key.Time, new Vector3((float)key.X, (float)key.Y, (float)key.Z));

    public static implicit operator Keyframe((double Time, double All) key) => (key.Time, key.All, key.All, key.All);

    public static implicit operator Keyframe((double Time, Vector3 Value) key) => new((float)key.Time, key.Value);
}
