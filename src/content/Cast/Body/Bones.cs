namespace SecondHelping.Content;

/// <summary>
/// The skeleton that the whole cast shares. Limbs are sculpted on the right side, in one place whatever the fat;
/// the <see cref="Rig"/> carries them outward as the body swells.
/// </summary>
internal static class Bones
{
    public const int Hips = 0;
    public const int Belly = 1;
    public const int Chest = 2;
    public const int Head = 3;

    /// <summary>Carries the eyes, brows and mouth, which shrink into the head to make way for a grimace.</summary>
    public const int Features = 4;

    /// <summary>Carries the lower edge of a skirt or a cape.</summary>
    public const int Hem = 5;

    public const int Shoulder = 6;
    public const int Palm = 9;
    public const int Fingers = 10;
    public const int Forefinger = 11;
    public const int Thumb = 12;
    public const int Thigh = 13;
    public const int Knee = 14;
    public const int Sole = 16;

    /// <summary>What is added to a bone of the right side to get its twin on the left.</summary>
    public const int ToLeft = 11;

    public static readonly LimbFrame Arm = new(Shoulder, new Vector3(0.222f, 1.145f, 0), Length: 0.48f, Splay: 28);
    public static readonly LimbFrame Leg = new(Thigh, new Vector3(0.108f, 0.7f, 0), Length: 0.58f, Splay: 0);

    public static readonly Bone[] All =
    [
        new("Hips", -1, new Vector3(0, 0.72f, 0)),
        new("Belly", Hips, new Vector3(0, 0.87f, 0)),
        new("Chest", Hips, new Vector3(0, 0.98f, 0)),
        new("Head", Chest, new Vector3(0, 1.32f, 0)),
        new("Features", Head, new Vector3(0, 1.53f, 0)),
        new("Hem", Hips, new Vector3(0, 0.72f, 0)),
        .. Side("Right", 1, Palm),
        .. Side("Left", -1, Palm + ToLeft),
    ];

    /// <summary>A shape of the right limbs together with its twin on the left ones.</summary>
    public static Shape OnBothSides(this Shape right) => right + right.Mirrored().Bound(point =>
        point.Bones with { First = point.Bones.First + ToLeft, Second = point.Bones.Second + ToLeft });

    /// <summary>Turns what follows the limbs about their root, the left side as the right one's mirror image.</summary>
    public static Shape Splayed(this Shape shape, LimbFrame limb, Quaternion turn) => shape.Changed(point =>
    {
        if (point.Bones.First < Shoulder)
            return point;

        var mirror = new Vector3(point.Bones.First < Shoulder + ToLeft ? 1 : -1, 1, 1);
        return point with
        {
            Position = (limb.Root + Vector3.Transform(point.Position * mirror - limb.Root, turn)) * mirror,
            Normal = Vector3.Transform(point.Normal * mirror, turn) * mirror,
        };
    });

    private static IEnumerable<Bone> Side(string side, int sign, int palm) => new Bone[]
    {
        new("Shoulder", -1, Arm.Root),
        new("Elbow", -1, Arm.At(0.5f)),
        new("Wrist", -1, Arm.At(1)),
        new("Palm", -1, Arm.At(1)),
        new("Fingers", palm, Arm.At(1) - Vector3.UnitY * Hands.PalmLength),
        new("Forefinger", palm + 1, Arm.At(1) - Vector3.UnitY * Hands.PalmLength),
        new("Thumb", palm, Arm.At(1) + Hands.ThumbRoot),
        new("Thigh", -1, Leg.Root),
        new("Knee", -1, Leg.At(0.5f)),
        new("Ankle", -1, Leg.At(1)),
        new("Sole", -1, Leg.At(1)),
    }.Select(bone => bone with { Name = side + bone.Name, Rest = bone.Rest with { X = bone.Rest.X * sign } });
}
