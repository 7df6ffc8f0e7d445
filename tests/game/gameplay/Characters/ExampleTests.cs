/*
 * Drives two small example classes directly, without the level's own characters: pointer input
 * turned into steering, and the choice between AI states. Each test still starts a game first,
 * because both classes work on top of its running services.
 */
namespace SecondHelping.Tests;

public sealed class ExampleTests
{
    [Fact]
    public void The_input_example_steers_by_the_latest_movement_until_the_release()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var input = new PlayerInputExample(AllServices.Get<InputService>());
        float After(Action<Vector2> post, float x)
        {
            post(new Vector2(x, 800));
            game.Frames();
            // GetDelta is scaled back to pixels per frame, so moving from x = 100 to 300 reads 200
            // and on to 250 reads -50; rounding removes float noise.
            return MathF.Round(input.GetDelta() / TestRun.FrameTime * input.screenWidth);
        }

        float[] deltas =
        [
            After(Pointer.PostPress, 100),
            After(Pointer.PostMove, 300),
            After(Pointer.PostMove, 250),
            After(Pointer.PostRelease, 250),
        ];
        Assert.Equal([0, 200, -50, 0], deltas);
    }

    [Fact]
    public void A_state_takes_over_unless_a_more_urgent_one_is_working()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var logic = new PlayerAILogic(new LevelAIConfig());
        var (idle, urgent) = (new PlayerAIExample(logic), new Urgent(logic));

        Assert.True(logic.TryActivateState(idle));
        Assert.True(logic.TryActivateState(urgent));
        // The idle state was replaced one line earlier, so it is refused here because of the
        // urgent state's priority, not because it is still running.
        Assert.False(logic.TryActivateState(idle));
        Assert.Equal((false, true), (idle.IsWorking, urgent.IsWorking));
    }

    private sealed class Urgent(PlayerAILogic logic) : PlayerAIState(logic)
    {
        public override int Priority => 0;

        public override void Tick()
        {
        }
    }
}
