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

    /// <summary>Its turn in the plane of the picture, in degrees anticlockwise.</summary>
    public readonly float RollIn(ParticleStyle style) => style.Facing == ParticleFacing.Heading
        ? float.RadiansToDegrees(MathF.Atan2(-Heading.X, Heading.Y))
        : Spin * Age;

    public readonly Quaternion RotationIn(ParticleStyle style, Quaternion viewer) => style.Facing switch
    {
        ParticleFacing.Viewer => viewer * Rotations.Euler(0, 0, RollIn(style)),
        ParticleFacing.Tumbling => Rotations.About(Axis, Spin * (Age + Lifetime)),
        _ => Rotations.Facing(Heading) * Rotations.Euler(90, 0, 0),
    };
}
