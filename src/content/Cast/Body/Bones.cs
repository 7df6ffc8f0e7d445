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
    public const int Shoulder = 4;
    public const int Palm = 7;
    public const int Fingers = 8;
    public const int Thigh = 9;
    public const int Sole = 12;

    /// <summary>What is added to a bone of the right side to get its twin on the left.</summary>
    public const int ToLeft = 9;

    public static readonly LimbFrame Arm = new(Shoulder, new Vector3(0.232f, 1.165f, 0), Length: 0.48f, Splay: 28);
    public static readonly LimbFrame Leg = new(Thigh, new Vector3(0.108f, 0.7f, 0), Length: 0.58f, Splay: 0);

    public static readonly Bone[] All =
    [
        new("Hips", -1, new Vector3(0, 0.72f, 0)),
        new("Belly", Hips, new Vector3(0, 0.87f, 0)),
        new("Chest", Hips, new Vector3(0, 0.98f, 0)),
        new("Head", Chest, new Vector3(0, 1.32f, 0)),
        .. Side("Right", 1, Palm),
        .. Side("Left", -1, Palm + ToLeft),
    ];

    /// <summary>A shape of the right limbs together with its twin on the left ones.</summary>
    public static Shape OnBothSides(this Shape right) => right + right.Mirrored().Bound(point =>
        point.Bones with { First = point.Bones.First + ToLeft, Second = point.Bones.Second + ToLeft });

    private static IEnumerable<Bone> Side(string side, int sign, int palm) => new Bone[]
    {
        new("Shoulder", -1, Arm.Root),
        new("Elbow", -1, Arm.At(0.5f)),
        new("Wrist", -1, Arm.At(1)),
        new("Palm", -1, Arm.At(1)),
        new("Fingers", palm, Arm.At(1) - Vector3.UnitY * Hands.PalmLength),
        new("Thigh", -1, Leg.Root),
        new("Knee", -1, Leg.At(0.5f)),
        new("Ankle", -1, Leg.At(1)),
        new("Sole", -1, Leg.At(1)),
    }.Select(bone => bone with { Name = side + bone.Name, Rest = bone.Rest with { X = bone.Rest.X * sign } });
}
