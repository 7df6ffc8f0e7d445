namespace SecondHelping.Engine;

/// <summary>A particle as it was born. All else follows from its age, so only drawing has to work it out.</summary>
internal struct Particle
{
    public Vector3 Origin;
    public Vector3 Heading;
    public Vector3 Axis;
    public Color Color;
    public float Speed;
    public float Gravity;
    public float Size;
    public float Spin;
    public float Lifetime;
    public float Age;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;

    public readonly Vector3 PositionIn(ParticleStyle style)
    {
        var drag = style.Drag;
        var coasted = drag > 0 ? (1 - MathF.Exp(-drag * Age)) / drag : Age;
        var fallen = drag > 0 ? (Age - coasted) / drag : Age * Age / 2;
        return Origin + Heading * (Speed * coasted) - Vector3.UnitY * (Gravity * fallen);
    }

    public readonly float SizeIn(ParticleStyle style) => Size * style.SizeOverLife.Evaluate(Progress);

    public readonly Color ColorIn(ParticleStyle style) =>
        Color.WithAlpha(Color.A * style.AlphaOverLife.Evaluate(Progress));

    public readonly Quaternion RotationIn(ParticleStyle style, Quaternion viewer) => style.Facing switch
    {
        ParticleFacing.Viewer => viewer * Rotations.Euler(0, 0, Spin * Age),
        ParticleFacing.Tumbling => Rotations.About(Axis, Spin * (Age + Lifetime)),
        _ => viewer * Upright(Vector3.Transform(Heading, Quaternion.Inverse(viewer))),
    };

    private static Quaternion Upright(Vector3 top) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-top.X, top.Y));
}
