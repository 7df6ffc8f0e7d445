/*
 * Follows what a player sees when a character moves: mouth, hands, squash, confetti and idle
 * turns. The tests start at rest, trigger one action and advance the game clock to a chosen moment
 * of the animation. They then read blend shapes, animator values and transforms, so the waits have
 * to match the length of a bite and of the idle timer.
 */
namespace SecondHelping.Tests;

public sealed class MotionTests
{
    [Fact]
    public void A_bite_opens_the_mouth_and_takes_the_food_which_then_comes_back()
    {
        using var game = Eating.StartAtRest();
        var (player, skin) = (game.Player, game.Player.Skin);
        float Mouth() => skin.bodySkinnedMeshRenderer.GetBlendShapeWeight(skin.mouthBlendShapeIndex);

        // Rest waits for the scaling alone, so the head may still be eating from the bite before;
        // its flag must drop first for the later checks to belong to the new lift.
        game.Until(() => !skin.animator.GetBool("HeadEat"));
        player.Lift(auto: true);
        // A quarter of the bite is the moment when the food has left the hand and the mouth is
        // almost fully open.
        game.Seconds(0.25f * player.GetEatDuration());
        Assert.Empty(player.HeldFood);
        Assert.InRange(Mouth(), 90, 100);
        Assert.True(skin.animator.GetBool("HeadEat"));
        Assert.True(skin.eatingVfx.IsPlaying);

        // A bite lasts a little under a second here, so 1.2 s more passes its end and the food's
        // return to the hand.
        game.Seconds(1.2f);
        var food = Assert.Single(player.HeldFood).Object;
        Assert.Equal(player.SavedFood.playerSportObjectPrefab.Prototype.Object.LocalScale, food.LocalScale);
        // A quaternion and its negative are the same rotation, so the absolute value of W being 1
        // means no rotation, whichever sign it has.
        Assert.Equal(1, MathF.Abs(food.LocalRotation.W), 1e-4f);
        Assert.Equal(0, Mouth());
        Assert.False(skin.animator.GetBool("HeadEat"));
    }

    [Fact]
    public void A_tap_that_a_running_lift_swallows_still_squashes_the_body()
    {
        using var game = Eating.StartAtRest();
        game.Player.Lift(auto: true);
        game.Tap(TestGame.EmptySpot);
        // M22 is the vertical scale of the skin: just below 1 while squashed and exactly 1 again
        // at rest.
        Assert.InRange(game.Player.Skin.Object.LocalMatrix.M22, 0.95f, 0.999f);

        game.Rest();
        Assert.Equal(1, game.Player.Skin.Object.LocalMatrix.M22);
    }

    [Fact]
    public void Both_hands_are_refilled_for_as_long_as_the_double_hand_booster_runs()
    {
        using var game = Eating.StartAtRest();
        var boosters = game.Player.Module<PlayerBoosters>();
        (int, float) Hands() => (game.Player.HeldFood.Count, game.Player.Skin.animator.GetLayerWeight(2));

        boosters.OnStartBooster(BoosterType.DoubleHand);
        game.LiftOnce();
        // With the booster the hands hold two foods and animator layer 2 has full weight; one
        // frame after its end both are back to normal.
        Assert.Equal((2, 1), Hands());

        boosters.OnEndBooster(BoosterType.DoubleHand);
        game.Frames();
        Assert.Equal((1, 0), Hands());
    }

    [Fact]
    public void A_bought_food_goes_into_the_players_hand_alone_and_everybody_celebrates()
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.Rich);
        game.Click(game.Hud.SportObjectsList.Items[1].buyMoneyButton);

        Assert.Equal("Fried Egg", game.Player.Module<PlayerItems>().ActiveSportObjectConfig.title);
        // A bot keeps its own food, which shows that the purchase reaches the player alone, while
        // the confetti below plays on all running characters.
        Assert.Equal("Pea", game.Bot(0).Module<PlayerItems>().ActiveSportObjectConfig.title);
        Assert.All(
            World.Running<PlayerReferences>().ToList().SelectMany(character => character.confettiVfx),
            confetti => Assert.True(confetti.IsPlaying));
    }

    [Fact]
    public void The_idle_player_jumps_to_one_side_and_back()
    {
        using var game = Eating.StartAtRest();
        var config = game.Config.playersConfig;
        // Measuring the angle from 0 gives a signed yaw, so a turn to the negative side compares
        // with -idleTurnJumpAngle and not with 360 less that angle.
        float Yaw() => Maths.AngleBetween(0, game.Player.Skin.Object.LocalEuler.Y);

        // The extra second lets the jump finish. It carries over into the next wait, so the way
        // back is finished too when the yaw is read again.
        game.Seconds(config.idleTurningTime + 1);
        Assert.Equal(-config.idleTurnJumpAngle, Yaw(), 0.01f);
        game.Seconds(config.idleTurningTime);
        Assert.Equal(0, Yaw(), 0.01f);
    }
}
