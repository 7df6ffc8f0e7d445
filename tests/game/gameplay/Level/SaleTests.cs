/*
 * Checks that turning mass into money pays exactly once and leaves nothing behind, whatever
 * happens around it. A sale takes effect in the data at once but shrinks the characters over time,
 * and the tests cut into that time with a second sale, a running lift, a change of screen or a
 * restart. The last test covers how sky and fog follow the player's size.
 */
namespace SecondHelping.Tests;

public sealed class SaleTests
{
    private static LevelManager Level => World.Get<LevelManager>();

    [Fact]
    public void A_sale_pays_once_keeps_the_record_and_shrinks_everybody()
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.AtMass(7.7f));
        // The bot starts at 1.5 and has to grow first, or its return to 1.5 would prove nothing.
        game.Until(() => game.Bot(0).Growth.Scale > 1.6f);

        Level.ConvertPlayerMassToMoney(3);
        game.Seconds(0.5f);
        Assert.InRange(game.Mass, 1, 9);
        Assert.InRange(game.Player.PlayerReferences.skinHolder.LocalScale.X, 1.001f, 1.03f);
        // This second sale falls into the first one's shrinking, when mass is still shown, and
        // must not pay for it again.
        game.Click(game.Hud.resetHeightButton);
        game.Until(() => !game.Bot(0).Growth.IsResetting);

        // The saved 7.7 and one first bite of 3 make 10.7, sold at three times its mass: 32.1.
        Assert.Equal(32.1f, game.Money, 1e-3f);
        Assert.Equal((0, 1, 10.7f), (game.Mass, game.Player.Growth.Scale, game.Data.lastRecordMass));
        Assert.Equal(1.5f, game.Bot(0).Growth.Scale);
        Assert.Equal(game.Bot(0).PlayerAIValues.initMass, game.Bot(0).Growth.CurrentMass, 1e-3f);
        Assert.Single(game.Journal(), line => line.Values.ContainsValue("convert_mass_to_money"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void A_lift_overtaken_by_a_sale_ends_without_effect(int framesIntoLift)
    {
        using var game = Eating.StartAtRest(Saves.Early);
        game.Player.Lift(auto: false);
        game.Frames(framesIntoLift);
        // At a multiplier of 1 mass turns into the same amount of money, so the sum of both is
        // what the sale must leave.
        var expected = game.Money + game.Mass;

        Level.ConvertPlayerMassToMoney(1);
        // Selling again in each frame would turn mass that the cancelled lift added late into
        // money, so even a gain lasting one frame would show in the balance.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames();
            Level.ConvertPlayerMassToMoney(1);
        }

        Assert.Equal((expected, 0, 1), (game.Money, game.Mass, game.Player.Growth.Scale));
    }

    [Fact]
    public void Sold_mass_is_gone_even_when_the_level_is_left_at_once()
    {
        using var game = TestGame.Start(Saves.Middle);
        game.Click(game.Hud.resetHeightButton);
        game.Click(game.Hud.storeButton);
        game.WaitFor<StoreScreen>();
        // The data already holds the end of the sale, although the level was left before the
        // shrinking could finish.
        Assert.Equal((0, 1), (game.Data.lastMass, game.Data.lastScale));
    }

    [Fact]
    public void Sold_mass_is_gone_even_when_the_game_is_closed_at_once()
    {
        using var game = TestGame.Start(Saves.Middle);
        game.Click(game.Hud.resetHeightButton);
        game.Frames(10);
        var money = game.Money;

        game.Restart();
        Assert.Equal(money, game.Money);
        // The new run may already have counted its first automatic bite, so up to one bite of mass
        // and a little scale are allowed.
        Assert.InRange(game.Mass, 0, game.Player.CalculateMassIncreaseAmount(true));
        Assert.InRange(game.Data.lastScale, 1, 1.2f);
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(550, 0.5f)]
    [InlineData(2000, 0)]
    public void Sky_and_fog_follow_the_players_size(float scale, float daylight)
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.AtScale(scale));
        Assert.Equal(daylight, World.Get<Atmosphere>().SkyMaterial.GetFloat("_Intensity"), 1e-3f);
        // Fog intensity falls in proportion to the scale, and the tolerance shrinks with it: at
        // scale 2000 a fixed 1e-3 could be larger than the value itself.
        Assert.Equal(
            game.Config.playersConfig.initFogIntensity / scale,
            game.Player.PlayerReferences.fogRenderer.Material.GetFloat("_Intensity"),
            1e-3f / scale);
    }
}
