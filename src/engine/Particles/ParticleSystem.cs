namespace SecondHelping.Engine;

/// <summary>Throws copies of a mesh into the scene. Once born, they no longer follow its object.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component, IAnimated, IInstanceSource
{
    private readonly Emitter _emitter = new(style, flat: false);

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Whether sizes, speeds and gravity grow with its object; off where its user scales them.</summary>
    public bool FollowsScale { get; init; } = true;

    public Spread StartSize { get => _emitter.StartSize; set => _emitter.StartSize = value; }

    public Spread StartSpeed { get => _emitter.StartSpeed; set => _emitter.StartSpeed = value; }

    public Spread Gravity { get => _emitter.Gravity; set => _emitter.Gravity = value; }

    /// <summary>True from playing until it is stopped or its last particle has died.</summary>
    public bool IsPlaying => _emitter.IsPlaying;

    public int InstanceCount => _emitter.Particles.Length;

    /// <summary>Starts the effect afresh, and those of its children; particles in flight fly on.</summary>
    public void Play()
    {
        _emitter.Play();
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<ParticleSystem>()?.Play();
    }

    /// <summary>Ends the births; particles in flight fly on.</summary>
    public void Stop() => _emitter.Stop();

    public void Animate()
    {
        var births = _emitter.Step(Clock.Delta);

        // Nothing below an object scaled to nothing shows, and neither may what it throws: a ducked character's
        // crumbs keep their own size. They are still drawn from chance, so that every other effect's stays as it was.
        if (births.Length > 0 && Object.WorldScale == Vector3.Zero)
        {
            _emitter.Unbear(births.Length);
            return;
        }

        foreach (ref var born in births)
        {
            var scale = FollowsScale ? MathF.Abs(Object.WorldScale.X) : 1;
            born.Origin = Object.ToWorld(born.Origin);
            born.Heading = Vector3.Transform(born.Heading, Object.Rotation);
            (born.Size, born.Speed, born.Gravity) = (born.Size * scale, born.Speed * scale, born.Gravity * scale);
        }
    }

    public void WriteInstances(Span<MeshInstance> instances)
    {
        var (look, viewer) = (_emitter.Style, Camera.Main?.Object.Rotation ?? Quaternion.Identity);
        var particles = _emitter.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var matrix = Matrix4x4.CreateScale(particle.SizeIn(look))
                * Matrix4x4.CreateFromQuaternion(particle.RotationIn(look, viewer));
            matrix.Translation = particle.PositionIn(look);
            instances[i] = new MeshInstance(matrix, particle.ColorIn(look));
        }
    }

    protected override void OnEnable() => _emitter.Wake();

    protected override void OnDisable() => _emitter.Clear();
}
