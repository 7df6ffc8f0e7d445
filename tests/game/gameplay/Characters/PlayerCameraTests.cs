/*
 * Checks that the camera keeps the player framed from scale 1 to 1000, treats its clip planes
 * properly around a sale and follows a drag. Positions in the world are projected to screen height
 * and compared with the HUD. The sale test depends on the order of sale, rest and two short waits
 * around the half-second mark.
 */
namespace SecondHelping.Tests;

public sealed class PlayerCameraTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(99, true)]
    [InlineData(100, false)]
    [InlineData(1000, false)]
    public void At_every_size_the_player_and_the_over_head_display_fit_between_the_bars_of_the_HUD(
        float scale, bool hasShadow)
    {
        using var game = Eating.StartAtRest(Saves.AfterTutorial + Saves.AtScale(scale));
        game.Seconds(1);
        // The viewport runs from 0 to 1 and is stretched to 1920 units. The height is given for
        // scale 1, so 1.8 at scale 100 means a point 180 up.
        float ScreenY(float height) => Camera.Main!.WorldToViewport(Vector3.UnitY * height * scale).Y * 1920;
        var keyCounter = game.Hud.Object.FindAllBelow<CurrencyBar>().Last();

        Assert.True(ScreenY(0) > game.Hud.resetHeightButton.ScreenPoint(Anchor.Top).Y);
        Assert.InRange(game.OverHead.massText.ScreenPoint(Anchor.Bottom).Y - ScreenY(1.8f), 30, 130);
        Assert.True(game.OverHead.currentScoreLine.ScreenPoint(Anchor.Top).Y < keyCounter.ScreenPoint(Anchor.Bottom).Y);
        Assert.Equal(hasShadow, game.Player.PlayerReferences.shadow.Active);
    }

    [Fact]
    public void A_sale_freezes_the_clip_planes_until_half_a_second_after_the_reset()
    {
        using var game = Eating.StartAtRest(Saves.Late);
        var camera = Camera.Main!;
        var far = camera.FarPlane;
        Assert.True(camera.NearPlane > 1000);

        World.Get<LevelManager>().ConvertPlayerMassToMoney(1);
        game.Rest();
        // At 0.4 s the far plane is still that of the large player; 0.2 s more passes the half
        // second, and it then fits scale 1.
        game.Seconds(0.4f);
        Assert.Equal((0.1f, far), (camera.NearPlane, camera.FarPlane));

        game.Seconds(0.2f);
        Assert.InRange(camera.FarPlane, 2800, 2810);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_orbits_the_camera_and_the_display_once_the_introduction_is_done(bool introduced)
    {
        using var game = TestGame.Start(introduced ? Saves.AfterTutorial : null);
        game.Drag(TestGame.EmptySpot, TestGame.EmptySpot + new Vector2(500, 0));
        game.Seconds(2);

        var yaw = Camera.Main!.Object.Euler.Y;
        // The camera starts at a yaw of 180, so a turn of more than 20 degrees is expected only
        // after the introduction.
        Assert.Equal(introduced, MathF.Abs(yaw - 180) > 20);
        Assert.Equal(yaw, game.OverHead.Object.Euler.Y, 3f);
    }
}
