namespace SecondHelping.Engine;

/// <summary>Throws sprites about its object's pivot on a canvas. It runs on while game time stands still.</summary>
public sealed class UiParticles(ParticleStyle style) : Graphic, IAnimated
{
    private const float HomingStart = 0.35f;

    private readonly Emitter _emitter = new(style, flat: true);

    /// <summary>A particle's size is its width; its height keeps the sprite's proportions.</summary>
    public required Sprite Sprite { get; set; }

    /// <summary>What the particles gather in as they die, such as the counter that they pay into.</summary>
    public SceneObject? Destination { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get => _emitter.Rate; set => _emitter.Rate = value; }

    public Spread StartSpeed { get => _emitter.StartSpeed; set => _emitter.StartSpeed = value; }

    public float Duration => _emitter.Style.Duration;

    /// <inheritdoc cref="ParticleSystem.IsPlaying"/>
    public bool IsPlaying => _emitter.IsPlaying;

    public int ParticleCount => _emitter.Particles.Length;

    /// <summary>Starts the effect afresh; particles in flight fly on.</summary>
    public void Play() => _emitter.Play();

    /// <inheritdoc cref="ParticleSystem.Stop"/>
    public void Stop() => _emitter.Stop();

    public void Animate() => _emitter.Step(Clock.UnscaledDelta);

    protected internal override void Paint(Painter painter)
    {
        var look = _emitter.Style;
        foreach (ref readonly var particle in _emitter.Particles)
        {
            var position = particle.PositionIn(look);
            if (Destination.IsAlive())
            {
                var pull = Maths.InverseLerp(HomingStart, 1, particle.Progress);
                position = Vector3.Lerp(position, Object.ToLocal(Destination.Position), Ease.InOutSine(pull));
            }

            var size = Sprite.Size * (particle.SizeIn(look) / Sprite.Size.X);
            painter.Quad(Sprite, position.XY(), size, particle.RollIn(look), Color * particle.ColorIn(look));
        }
    }

    protected override void OnEnable() => _emitter.Wake();

    protected override void OnDisable() => _emitter.Clear();
}
