namespace SecondHelping.Content;

/// <summary>A right arm or leg as it is sculpted: straight, with a bone at its root, its middle and its end.</summary>
/// <param name="Splay">How many degrees it hangs outward.</param>
internal sealed record LimbFrame(int FirstBone, Vector3 Root, float Length, float Splay)
{
    /// <summary>The v of its root. Below lies the limb, down to its end at 0; above, the ball of the joint.</summary>
    public const float RootV = 0.8f;

    private static readonly float[] Rings = [0, 0.13f, 0.27f, 0.4f, 0.53f, 0.67f, RootV, 0.86f, 0.92f, 1];

    public Quaternion Hang { get; } = Rotations.Euler(0, 0, Splay);

    /// <summary>The point this fraction of the way from its root to its end.</summary>
    public Vector3 At(float along) => Root + Vector3.Transform(-Vector3.UnitY * along * Length, Hang);

    /// <summary>Its surface, with these radii from its end up to its root.</summary>
    public Form Shaped(params float[] radii)
    {
        var radius = Smooth.Through(radii);
        return new Form(10, Rings, PointAt, BonesAt);

        Vector3 PointAt(float u, float v) => v <= RootV
            ? At(1 - v / RootV) + Vector3.Transform(Shapes.Outward(u) * radius(v / RootV), Hang)
            : Root + Vector3.Transform(Shapes.OnSphere(u, 0.5f + (v - RootV) / (1 - RootV) / 2) * radii[^1], Hang);
    }

    // Blending over the whole of each half makes the limb bend in one soft curve, and lets it stretch.
    private BoneBinding BonesAt(float v) => v < RootV / 2
        ? new BoneBinding(FirstBone + 2, FirstBone + 1, Maths.InverseLerp(0, RootV / 2, v))
        : new BoneBinding(FirstBone + 1, FirstBone, Maths.InverseLerp(RootV / 2, RootV, v));
}
