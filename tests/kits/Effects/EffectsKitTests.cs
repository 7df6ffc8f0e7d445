/*
 * Checks the effect manager by the particle systems it leaves in the world: how many there are,
 * where they sit and when they come back. Started spawns a manager and lets frames pass so that
 * its pool stands before a test goes on. Effects looks the world over afresh at each use, so
 * counts taken before and after a step can differ.
 */
using Helpers.FxManager;

namespace SecondHelping.Tests;

public sealed class EffectsKitTests : IDisposable
{
    private readonly TestRun _run = new();

    private static List<ParticleSystem> Effects => World.Running<ParticleSystem>().ToList();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_grows_only_to_the_most_that_played_at_once()
    {
        var manager = Started();
        Assert.Equal(6, Effects.Count);

        // Three blue effects at once raise the total from 6 to 7, so at least two of the first six
        // are reused. The 1.1 seconds outlast the play time of 1, and the second round must stop
        // at 7 again.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 3; i++)
                manager.SpawnRandomFX([FxEnum.PSBlue], Vector3.Zero, playTime: 1);
            Assert.Equal((7, 3), (Effects.Count, Effects.Count(effect => effect.IsPlaying)));
            _run.Seconds(1.1f);
            Assert.DoesNotContain(Effects, effect => effect.IsPlaying);
        }
    }

    [Fact]
    public void An_effect_plays_under_its_parent_at_a_world_point_and_returns_while_time_stands_still()
    {
        var parent = new SceneObject().Moved(5, 5, 5).Turned(yaw: 90).Spawn();
        Clock.Scale = 0;

        Started().SpawnFX(FxEnum.PSRed, Vector3.UnitX, parent, playTime: 0.5f);
        var effect = Assert.Single(parent.Children);
        Near.Equal(Vector3.UnitX, effect.Position);
        // The parent is turned by 90 degrees, so a forward of Z shows that its turn does not carry
        // over.
        Near.Equal(Vector3.UnitZ, effect.Forward);
        _run.Seconds(0.6f);

        Assert.Contains(effect, World.Roots);
    }

    [Fact]
    public void Without_a_manager_there_is_an_error_and_a_second_one_gives_way()
    {
        _run.ExpectError("No FxManager Instance was created in scene");
        Assert.Null(FXManager.Instance);
        Assert.Single(_run.LogEntries);

        var (first, second) = (Started(), Started());

        Assert.Equal((first, false, 6), (FXManager.Instance, second.IsAlive(), Effects.Count));
    }

    private FXManager Started()
    {
        var manager = FxTemplates.Manager();
        manager.Object.Spawn();
        _run.Frames();
        return manager;
    }
}
