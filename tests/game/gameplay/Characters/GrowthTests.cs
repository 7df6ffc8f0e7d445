/*
 * Checks how eating turns into mass, scale, fat, saved data and milestone keys, for the player and
 * for bots. Most tests begin at rest, trigger lifts by hand or by tapping, let the growth finish
 * and compare the live character with game.Data. Starting a level already brings one automatic
 * bite, so the mass at rest is a bite above the saved one.
 */
using System.Text.Json.Nodes;

namespace SecondHelping.Tests;

public sealed class GrowthTests
{
    [Fact]
    public void A_tap_is_answered_on_the_next_frame_and_adds_one_food_to_body_and_save()
    {
        using var game = Eating.StartAtRest(Saves.AtFood(3));
        var (mass, scale) = (game.Mass, game.Data.lastScale);

        // The count covers just the tap and one frame, so a bite that began any later would fail
        // here; Rest then lets the growth finish before mass and scale are read.
        Assert.Equal(1, game.CountBites(game.Player, () =>
        {
            game.Tap(TestGame.EmptySpot);
            game.Frames();
        }));
        game.Rest();

        Assert.Equal(mass + 9, game.Mass);
        Assert.Equal(game.Mass, game.Data.lastMass);
        Assert.Equal(scale + 0.035f, game.Data.lastScale, 1e-5f);
        Assert.Equal(new Vector3(game.Data.lastScale), game.Player.PlayerReferences.skinHolder.LocalScale);
        // The label shows 60 kg more than the eaten mass: a mass of 10 reads 70.00 kg.
        Assert.Equal($"{60 + game.Mass:F2} kg", game.OverHead.massText.Text);
    }

    [Fact]
    public void A_bite_and_a_sale_still_count_however_much_there_is()
    {
        // Near 405 million neighbouring floats are 32 apart, so a bite of 3 would be lost in
        // single precision. At 1e16 they are about 1.07 billion apart, which would swallow the
        // whole sale.
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.AtMass(405_117_060) + Saves.Holding(1e16));
        game.LiftOnce();
        Assert.InRange(game.Mass - 405_117_060, 3, 10);
        Device.NotifyPause(true);
        var saved = JsonNode.Parse(File.ReadAllText(game.SavePath))!["lastMass"]!;
        Assert.Equal($"{game.Mass}", saved.ToJsonString());

        World.Get<LevelManager>().ConvertPlayerMassToMoney(1);
        Assert.True(game.Money > 1e16, $"The sale left {game.Money}.");
    }

    /// <summary>
    /// At most two taps count, and whatever is running uses up one. In "auto tap tap" the running
    /// lift swallows the first tap and the second brings another bite, two in all. In "sale tap
    /// tap" the sale takes the first, which leaves one bite. A sale that comes last drops what was
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData("tap tap", 2)]
    [InlineData("tap tap tap tap", 2)]
    [InlineData("tap auto", 1)]
    [InlineData("auto auto", 1)]
    [InlineData("auto tap", 1)]
    [InlineData("auto tap tap", 2)]
    [InlineData("sale tap", 0)]
    [InlineData("sale tap tap", 1)]
    [InlineData("tap tap sale", 0)]
    public void Taps_queue_two_deep_and_whatever_is_running_counts_as_one(string requests, int bites)
    {
        using var game = Eating.StartAtRest();
        Assert.Equal(bites, game.CountBites(game.Player, () =>
        {
            foreach (var request in requests.Split(' '))
            {
                if (request == "sale")
                    World.Get<LevelManager>().ConvertPlayerMassToMoney(1);
                else
                    game.Player.Lift(auto: request == "auto");
            }

            // The wait belongs inside the counted action, because a queued lift begins only after
            // the running one has ended.
            game.Seconds(5);
        }));
    }

    [Fact]
    public void The_body_and_its_clothes_are_fully_fat_after_fifty_lifts_worth()
    {
        // The first automatic bite adds 3, so the body rests at 75, half of the 150 that fifty
        // lifts of 3 make, and shows a fat weight of 50.
        using var game = Eating.StartAtRest(Saves.AtFood(1) + Saves.AtMass(72));
        Assert.Equal(50, game.Player.Fat, 0.01f);
        Assert.All(game.Player.Worn, item => Assert.Equal(game.Player.Fat, item.renderer.GetBlendShapeWeight(0)));

        game.TapUntil(() => game.Mass > 160);
        // No tolerance is given: past 150 the weight stops at exactly 100.
        Assert.Equal(100, game.Player.Fat);
    }

    [Fact]
    public void Milestones_passed_at_once_are_paid_one_after_another_and_only_once()
    {
        // 60 + 100 kg lies past the first three: 81.6, 111 and 150.9 kg.
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.AtMass(100));
        // Right after the start only one or two rewards of 5 keys have arrived; the third follows
        // within the next three seconds.
        Assert.InRange(game.Keys, 5, 10);

        game.Seconds(3);
        Assert.Equal((15, 4), (game.Keys, game.Data.milestoneMassCounter));
        Assert.Equal(Vector3.One, game.OverHead.rewardKeyIconObj.LocalScale);

        game.Restart();
        // A second run leaves time for a repeated payment to show, so the 15 keys prove that the
        // milestone counter was saved.
        game.Seconds(2);
        Assert.Equal(15, game.Keys);
    }

    [Fact]
    public void A_bot_eats_only_once_the_player_is_half_its_size_and_stops_growing_at_its_limit()
    {
        using var game = Eating.StartAtRest();
        var (rival, giant) = (game.Bot(0), game.Bot(1));
        Assert.Equal(60, rival.Fat);

        // The resting player has scale 1, which is enough for the rival of scale 1.5 but not for
        // the giant. One minute also lets the rival reach its limit of 1.5 * 1.4 = 2.1.
        Assert.Equal(0, game.CountBites(giant, () => game.Seconds(60)));
        Assert.Equal(1.5f * 1.4f, rival.Growth.Scale);
        Assert.Equal(rival.PlayerAIValues.initMass * 1.4f, rival.Growth.CurrentMass);
        Assert.Equal(100, rival.Fat);
    }

    [Fact]
    public void A_bot_gains_a_little_more_than_the_players_food_gives_whatever_it_holds()
    {
        using var game = Eating.StartAtRest(Saves.AtFood(11));
        var gains = Enumerable.Range(0, 50).Select(_ => game.Bot(0).CalculateMassIncreaseAmount(true)).ToArray();
        Assert.All(gains, gain => Assert.InRange(gain, 220, 260));
        // Two draws in a row differ, so the gain is drawn anew at each call; that is why the line
        // above checks a range over fifty of them.
        Assert.NotEqual(gains[0], gains[1]);
    }
}
