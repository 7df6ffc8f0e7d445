namespace SecondHelping.Content;

/// <summary>The forms of the trunk and the limbs at one physique.</summary>
internal sealed class Anatomy(Physique physique)
{
    /// <summary>The v of the trunk at which a top ends and a bottom shows.</summary>
    public const float Waist = 0.33f;

    /// <summary>The v of the trunk at which a collar lies.</summary>
    public const float Neck = 0.86f;

    private static readonly float[] TrunkRings =
        [0, 0.08f, 0.16f, 0.25f, Waist, 0.42f, 0.5f, 0.58f, 0.67f, 0.74f, 0.8f, Neck, 1];

    private static readonly Func<float, Vector3> LeanProfile = Profile(
        (0, 0.6f), (0.15f, 0.635f), (0.205f, 0.73f), (0.208f, 0.83f), (0.21f, 0.95f), (0.228f, 1.07f),
        (0.222f, 1.19f), (0.125f, 1.27f), (0.07f, 1.35f));

    private static readonly Func<float, Vector3> FatProfile = Profile(
        (0, 0.39f), (0.28f, 0.435f), (0.47f, 0.555f), (0.56f, 0.72f), (0.565f, 0.89f), (0.505f, 1.05f),
        (0.395f, 1.18f), (0.245f, 1.27f), (0.1f, 1.34f));

    public Form Trunk { get; } = new(22, TrunkRings, (u, v) => TrunkAt(physique, u, v), TrunkBones);

    public Form Arm { get; } = Bones.Arm.Shaped(
        physique.Between(0.046f, 0.066f), physique.Between(0.06f, 0.116f), physique.Between(0.07f, 0.128f));

    public Form Leg { get; } = Bones.Leg.Shaped(
        physique.Between(0.056f, 0.086f), physique.Between(0.074f, 0.165f), physique.Between(0.092f, 0.205f));

    public Physique Physique => physique;

    /// <summary>How much larger buttons, badges and prints are drawn on the swollen cloth.</summary>
    public float Stretch => physique.Between(1, 1.75f);

    /// <summary>Bare skin of the trunk, sunk to where it can never show through a collar.</summary>
    public Shape Bust(float from, float to) => Trunk.Lifted(-0.009f).Band(from, to);

    /// <summary>A bell that hangs from the waist, with this many pleats; its v is 0 at the hem.</summary>
    public Form Skirt(float hem, int pleats) => new(2 * pleats, [0, 0.35f, 0.7f, 1], (u, v) =>
    {
        var flare = physique.Between(0.13f, 0.08f) + 0.012f * float.CosPi(2 * pleats * u);
        var waist = Trunk.At(u, Waist - 0.02f, 0.012f);
        var point = waist + Shapes.Outward(u) * flare * (1 - v);
        return point with { Y = float.Lerp(hem - physique.Between(0, 0.06f), waist.Y, v) };
    }, v => new BoneBinding(Bones.Hem, Bones.Belly, v * TrunkBones(Waist - 0.02f).Blend));

    private static Func<float, Vector3> Profile(params (float Radius, float Y)[] points) =>
        Smooth.Through(Array.ConvertAll(points, point => new Vector3(point.Radius, point.Y, 0)));

    private static Vector3 TrunkAt(Physique physique, float u, float v)
    {
        var profile = Vector3.Lerp(LeanProfile(v), FatProfile(v), physique.Fat);
        var outward = Shapes.Outward(u);
        var seat = physique.Hips * Swell(v, 0.02f, 0.46f) * (0.012f + 0.045f * MathF.Max(0, -outward.Z));
        var paunch = physique.Between(0.008f, 0.07f) * Swell(v, 0, 0.9f);
        var sag = physique.Fat * 0.05f * Swell(v, 0, 0.8f) * outward.Z;
        var depth = physique.Between(0.8f, 0.87f);
        return outward * new Vector3(1, 0, depth) * profile.X + new Vector3(0, profile.Y - sag, paunch)
            + outward * seat;
    }

    private static float Swell(float v, float from, float to) =>
        MathF.Pow(float.SinPi(Maths.InverseLerp(from, to, v)), 2);

    private static BoneBinding TrunkBones(float v) => v < 0.45f
        ? new BoneBinding(Bones.Hips, Bones.Belly, Maths.SmoothStep(0.05f, 0.45f, v))
        : new BoneBinding(Bones.Belly, Bones.Chest, Maths.SmoothStep(0.45f, 0.8f, v));
}
