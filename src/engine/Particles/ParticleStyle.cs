namespace SecondHelping.Engine;

/// <summary>How an effect's particles are born, fly and fade. Lengths are in the units of its object's space.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for an effect that runs until it is stopped.</summary>
    public float Duration { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread StartSize { get; init; } = 1;

    public Spread StartSpeed { get; init; }

    /// <summary>The downward acceleration.</summary>
    public Spread Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a throw may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its throw each one starts, which leaves the middle of the effect clear.</summary>
    public Spread HeadStart { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; init; } = Curve.Constant(1);
}
