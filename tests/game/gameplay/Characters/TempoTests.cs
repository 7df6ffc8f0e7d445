/*
 * Checks how fast a character eats and what changes that: boosters, tapping and the pause between
 * automatic bites. Gain, bite length and pause are read straight from the player, while the last
 * test counts real bites over time. Bite is the plain length, and the other expected lengths are
 * derived from it.
 */
using static Data.BoosterType;

namespace SecondHelping.Tests;

public sealed class TempoTests
{
    // One level of the lift-speed upgrade: 0.98 s a bite, less a twelfth of 0.5 s, and a pause of 0.63 s.
    private const float Bite = 0.98f - 0.5f / 12;

    /// <summary>
    /// The cuts to the pause add up: AutoClick takes 0.58 s from 0.63 and xFiveEastSpeed takes 0.25
    /// s. Together, with xClick cutting as much as AutoClick, they give 0.63 - 0.83 = -0.2, which
    /// is not raised to zero.
    /// </summary>
    [Theory]
    [InlineData(new BoosterType[0], 3, Bite, 0.63f)]
    [InlineData(new[] { DoubleMass, DoubleHand, xFiveEastMass }, 18, Bite, 0.63f)]
    [InlineData(new[] { AutoClick }, 3, Bite / 2.5f, 0.05f)]
    [InlineData(new[] { xFiveEastSpeed }, 3, Bite, 0.38f)]
    [InlineData(new[] { xClick, xFiveEastSpeed }, 3, Bite / 2.5f, -0.2f)]
    public void Boosters_set_gain_and_tempo(BoosterType[] boosters, float gain, float duration, float delay)
    {
        using var game = Eating.StartAtRest();
        foreach (var booster in boosters)
            game.Player.Module<PlayerBoosters>().OnStartBooster(booster);

        Assert.Equal(gain, game.Player.CalculateMassIncreaseAmount(true));
        Assert.Equal(duration, game.Player.GetEatDuration(), 1e-4f);
        Assert.Equal(delay, game.Player.GetEatDelayDuration(), 1e-4f);
    }

    [Fact]
    public void Tapping_speeds_up_the_bite_and_after_a_pause_taps_count_only_once_the_speed_has_decayed()
    {
        using var game = Eating.StartAtRest();
        var speed = game.Player.Module<PlayerMultipleTap>();
        game.TapUntil(() => speed.TapPerformanceProgress == 1, limit: 2.4f);
        Assert.Equal(Bite / 2.5f, game.Player.GetEatDuration(), 1e-4f);

        // Progress below 1 means that the decay has begun; from here until it reaches 0 a tap
        // changes nothing.
        game.Until(() => speed.TapPerformanceProgress < 1, limit: 0.7f);
        var before = speed.TapPerformanceProgress;
        speed.OnTap();
        Assert.Equal(before, speed.TapPerformanceProgress);

        game.Until(() => speed.TapPerformanceProgress == 0, limit: 1);
        speed.OnTap();
        // One tap counts a tenth, so a full speed-up needs at least ten.
        Assert.Equal(0.1f, speed.TapPerformanceProgress, 1e-4f);
    }

    [Fact]
    public void A_resting_player_eats_on_a_timer_except_while_the_food_inventory_hides_the_level()
    {
        // The automatic lift is under test, so the game is started plainly and not through
        // StartAtRest, which would remove it.
        using var game = TestGame.Start(Saves.AfterTutorial);
        var environment = World.Get<LevelManager>().environment;
        // A bite and its pause take about 1.57 s. Twenty such rounds hold 19 or 20 beginnings,
        // depending on where in a round the count starts.
        Assert.InRange(game.CountBites(game.Player, () => game.Seconds(20 * (Bite + 0.63f))), 19, 20);

        game.Click(game.Hud.foodInventoryButton);
        game.WaitFor<FoodInventoryScreen>();
        Assert.Equal(0, game.CountBites(game.Player, () => game.Seconds(5)));
        Assert.False(environment.Active);

        game.Screens.Close(ScreenType.FoodInventory);
        // The next bite comes within three frames of closing the inventory, not after another full
        // pause.
        Assert.Equal(1, game.CountBites(game.Player, () => game.Frames(3)));
        Assert.True(environment.Active);
    }
}
