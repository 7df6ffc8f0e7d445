/*
 * Plays a battle to its end, then follows the loser through the punch and the melting, for two
 * pairings of food and enemy.
 */
namespace SecondHelping.Tests;

public sealed class PunchTests
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(2, 7)]
    public void The_punch_lands_on_the_loser_who_melts_without_first_bursting_out_of_its_clothes(int food, int enemy)
    {
        using var game = TestGame.Start(Saves.Late + Saves.AtFood(food) + Saves.Facing(enemy));
        game.OpenLobby();
        var battle = game.EnterRing();
        game.FightToTheEnd();
        var fighters = new[] { battle.LocalPlayer, battle.BotPlayer }
            .OrderBy(fighter => fighter.Growth.CurrentMass)
            .Select(fighter => fighter.Module<PlayerCustomization>().CurrSkinObj)
            .ToArray();
        // The fighters are sorted by rising mass, so the lighter one is the loser.
        var (loser, winner) = (fighters[0], fighters[1]);
        var shirt = loser.playerStoreItems.Last(item => item.renderer.Object.Active).renderer;

        game.Seconds(0.92f);
        // In the loser's own space, the distance across the floor and the height show whether the
        // fist meets the body.
        var fist = loser.Object.ToLocal(winner.battlePunchPoint.Position);
        Assert.InRange(float.Hypot(fist.X, fist.Z), 0, 0.7f);
        Assert.InRange(fist.Y, 0.7f, 2);

        for (var frame = 0; frame < 30; frame++)
        {
            // A body fatter than its shirt would poke through it, so its weight may not exceed the
            // shirt's in any frame.
            Assert.InRange(loser.bodySkinnedMeshRenderer.GetBlendShapeWeight(0), 0, shirt.GetBlendShapeWeight(0));
            game.Frames();
        }

        Assert.InRange(loser.bodySkinnedMeshRenderer.GetBlendShapeWeight(0), 0, 5);
    }
}
