using System.Runtime.InteropServices;

namespace SecondHelping.Engine;

/// <summary>The births and deaths of one effect's particles, in the scene or, when flat, on a canvas.</summary>
internal sealed class Emitter(ParticleStyle style, bool flat)
{
    private const int MostParticles = 400;
    private const float GoldenStep = 0.618034f;

    // An effect that only bursts never holds more than its burst, and one plays at every tap.
    private readonly List<Particle> _particles = new(style.Rate == 0 ? Math.Min(style.Burst, MostParticles) : 0);
    private float _secondsLeft;
    private float _owed;
    private float _sweep;

    public ParticleStyle Style { get; } = style;

    public float Rate { get; set; } = style.Rate;

    public Spread StartSize { get; set; } = style.StartSize;

    public Spread StartSpeed { get; set; } = style.StartSpeed;

    public Spread Gravity { get; set; } = style.Gravity;

    public bool IsPlaying { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    // The half makes the total round to the nearest whole, so a rate of n / duration gives exactly n.
    public void Play() => (IsPlaying, _secondsLeft, _owed) = (true, Style.Duration, Style.Burst + 0.5f);

    public void Stop() => IsPlaying = false;

    public void Wake()
    {
        if (Style.PlaysWhenEnabled)
            Play();
    }

    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    /// <summary>Ages the particles, and returns those just born, in the effect's own space.</summary>
    public Span<Particle> Step(float seconds)
    {
        foreach (ref var particle in Particles)
            particle.Age += seconds;
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return [];

        var older = _particles.Count;
        _owed += Rate * Math.Clamp(_secondsLeft, 0, seconds);
        _secondsLeft -= seconds;
        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < MostParticles)
                _particles.Add(Bear(Dice.Decoration));
        }

        IsPlaying = _secondsLeft > 0 || _particles.Count > 0;
        return Particles[older..];
    }

    /// <summary>Takes back the particles just born, the newest this many.</summary>
    public void Unbear(int count) => _particles.RemoveRange(_particles.Count - count, count);

    private Particle Bear(Dice dice)
    {
        var heading = Throw(dice);
        var spot = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
        return new Particle
        {
            Origin = Style.Area * spot + heading * Style.HeadStart.Draw(dice),
            Heading = heading,
            Axis = dice.Direction(),
            Color = dice.Pick(Style.Colors),
            Speed = StartSpeed.Draw(dice),
            Gravity = Gravity.Draw(dice),
            Size = StartSize.Draw(dice),
            Spin = Style.Spin.Draw(dice) * (dice.Chance(0.5f) ? 1 : -1),
            Lifetime = Style.Lifetime.Draw(dice),
        };
    }

    private Vector3 Throw(Dice dice)
    {
        var aim = Vector3.Normalize(Style.Direction);
        if (flat)
        {
            // Pure chance leaves clumps and gaps. A golden step across the cone throws each one into a wide gap.
            _sweep = (_sweep + GoldenStep + dice.Range(-0.01f, 0.01f)) % 1;
            return Vector3.Transform(aim, Rotations.Euler(0, 0, float.Lerp(-Style.Cone, Style.Cone, _sweep)));
        }

        var ahead = dice.Range(Maths.CosDegrees(Style.Cone), 1);
        var aside = Vector3.Normalize(Vector3.Cross(aim, dice.Direction()));
        return aim * ahead + aside * MathF.Sqrt(1 - ahead * ahead);
    }
}
