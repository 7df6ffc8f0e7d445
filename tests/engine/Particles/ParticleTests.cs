/*
 * Plays particle effects for whole simulated seconds and then checks counts, flags or the drawn
 * matrix. The shared run advances the clock and is disposed after each test, so no test waits on
 * real time. Expected numbers follow from rate, lifetime, speed and gravity, which the styles set
 * explicitly where a result depends on them.
 */
namespace SecondHelping.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Fountain = new() { Rate = 120, Duration = float.PositiveInfinity };

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// With 25 over 0.5 seconds the rate is 50 a second. At 1.5 seconds the oldest particle is
    /// younger than its lifetime of 2, so all 25 count; the last, born by 0.5, is gone before 3.
    /// The 0.37 case gives a rate and an end that fall between frames, where rounding could lose or
    /// add a particle.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(25, 0.5f)]
    [InlineData(75, 0.37f)]
    public void A_rate_of_so_many_over_the_duration_gives_exactly_so_many_even_with_time_stopped(int count, float time)
    {
        var keys = new UiParticles(new ParticleStyle { Duration = time, Lifetime = 2 })
        {
            Sprite = Sprite.FromSvg("key", "", Vector2.One),
        };
        keys.Object.Spawn();
        Clock.Scale = 0;

        keys.Rate = count / keys.Duration;
        keys.Play();
        _run.Seconds(1.5f);
        Assert.Equal((count, true), (keys.ParticleCount, keys.IsPlaying));

        _run.Seconds(1.5f);
        Assert.Equal((0, false), (keys.ParticleCount, keys.IsPlaying));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 1)]
    public void A_particle_is_thrown_and_falls_in_the_world_and_may_follow_its_objects_scale(bool follows, float scale)
    {
        var style = new ParticleStyle { Burst = 1, Lifetime = 2, Direction = Vector3.UnitZ, Cone = 0 };
        var system = new ParticleSystem(style) { FollowsScale = follows, StartSpeed = 3, Gravity = 4, StartSize = 2 };
        system.Moved(0, 100, 0).Turned(yaw: 90).Scaled(10).Object.Spawn();

        system.Play();
        _run.Frames();
        // The object leaves after the throw, so a particle that still hung on it would miss the
        // expected height near 100.
        system.Object.Position = Vector3.Zero;
        _run.Seconds(1);

        var drawn = new MeshInstance[system.InstanceCount];
        system.WriteInstances(drawn);
        var matrix = Assert.Single(drawn).Matrix;
        // Yaw 90 turns the throw from Z to X. After one second it has gone 3 and fallen 4 / 2 = 2,
        // each times the scale: (30, 80) when following, (3, 98) when not.
        Near.Equal(new Vector3(3 * scale, 100 - 2 * scale, 0), matrix.Translation, 0.01f);
        Assert.Equal(2 * scale, matrix.X.Length(), 0.01f);
    }

    [Fact]
    public void Below_an_object_scaled_to_nothing_an_effect_throws_nothing_though_it_keeps_its_own_size()
    {
        var style = new ParticleStyle { Burst = 4, Lifetime = 2 };
        var holder = new SceneObject("Holder").Scaled(0).Spawn();
        var hidden = new ParticleSystem(style) { FollowsScale = false };
        hidden.Object.Spawn(holder);

        hidden.Play();
        _run.Frames();
        Assert.Equal(0, hidden.InstanceCount);

        // Shown again, it throws its burst, and what is in flight flies on when it ducks.
        holder.LocalScale = Vector3.One;
        hidden.Play();
        _run.Frames();
        holder.LocalScale = Vector3.Zero;
        _run.Seconds(0.5f);
        Assert.Equal(4, hidden.InstanceCount);
    }

    [Fact]
    public void A_running_effect_allocates_nothing_and_a_stopped_one_lets_its_particles_fly_on()
    {
        var system = new ParticleSystem(Fountain);
        system.Object.Spawn();
        system.Play();
        _run.Seconds(2);

        Assert.Equal(0, Allocation.BytesOf(() =>
        {
            for (var i = 0; i < 120; i++)
                system.Animate();
        }));

        system.Stop();
        _run.Seconds(0.5f);
        Assert.False(system.IsPlaying);
        // At 120 a second, 60 particles are half a second of throwing; the range allows a few
        // frames of slack.
        Assert.InRange(system.InstanceCount, 55, 65);
    }
}
