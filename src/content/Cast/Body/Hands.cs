using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>A hand with three fingers and a thumb, hanging from the wrist with its palm to the front.</summary>
internal static class Hands
{
    public const float PalmLength = 0.095f;

    public static readonly Vector3 ThumbRoot = new(0.03f, -0.04f, 0.012f);

    /// <summary>The turn of the fingers that makes a fist. Its opposite, on the forefinger, points.</summary>
    public static readonly Vector3 Clenched = new(-115, 0, 0);

    public static Shape Right(Physique physique)
    {
        var plump = physique.Between(1, 1.22f);
        var palm = Ellipsoid(0.07f, 0.078f, 0.052f, 9).Moved(0, -0.046f, 0);
        var thumb = Finger(0.105f).Turned(-12, 0, 62).Moved(ThumbRoot).Bound(Bones.Thumb);
        var fingers = Repeat(3, i => Finger(i == 0 ? 0.1f : 0.115f)
            .Turned(roll: 17 * (i - 1))
            .Moved(0.036f * (i - 1), i == 1 ? -0.095f : -0.085f, 0)
            .Bound(i == 2 ? Bones.Forefinger : Bones.Fingers));
        return Join(palm.Bound(Bones.Palm), thumb, fingers).Scaled(plump, 1, plump).Moved(Bones.Arm.At(1));
    }

    // A sausage that hangs from the origin and curls a little toward the palm.
    private static Shape Finger(float length) => Shapes
        .Vase(6, (0, -length), (0.02f, 0.009f - length), (0.028f, 0.034f - length), (0.026f, -0.01f), (0, 0.024f))
        .Warped(point => point with { Z = point.Z + 0.8f * point.Y * point.Y });
}
