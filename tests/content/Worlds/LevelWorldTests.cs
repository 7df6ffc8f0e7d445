using SecondHelping.Content;
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class LevelWorldTests
{
    public static TheoryData<float> Scales => [1, 2, 3, 5, 9, 17, 31, 50, 100, 135, 190, 250, 330, 450, 1000];

    private static IReadOnlyList<SceneObject> Bots => World.Get<LevelManager>().enemiesHolder.Children;

    [Fact]
    public void No_scenery_rises_into_the_line_from_the_camera_to_the_players_feet()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var eye = Camera.Main!.Object.Position;
        var skyline = eye.Y / float.Hypot(eye.X, eye.Z);

        var tooHigh =
            from renderer in World.Get<LevelManager>().environment.FindAllBelow<MeshRenderer>()
            from vertex in renderer.Mesh.Data.Vertices
            where vertex.Position.Y > skyline * float.Hypot(vertex.Position.X, vertex.Position.Z)
            select renderer.Mesh.Name;
        Assert.Empty(tooHigh.Distinct());
    }

    [Theory]
    [MemberData(nameof(Scales))]
    public void The_busiest_frame_stays_within_60000_triangles_from_every_side(float scale)
    {
        using var game = TestGame.Start(Saves.GrownTo(scale));
        var models = new ModelList();
        foreach (var character in World.Running<PlayerController>())
            DressHeavily(character);
        game.Player.Module<PlayerBoosters>().OnStartBooster(BoosterType.DoubleHand);
        for (var taps = 0; taps < 15; taps++)
            game.Tap();

        for (var yaw = 0; yaw < 360; yaw += 20)
        {
            game.Player.Object.LocalEuler = new Vector3(0, yaw, 0);
            game.Tap();
            if (yaw % 180 == 0)
                game.Player.Module<PlayerVfx>().ShotConfetti();
            models.Collect(View.Through(Camera.Main!), stage: null);
            var triangles = models.Solid.Concat(models.Transparent).Sum(model =>
                model.Mesh.Data.TriangleCount * (model.Outline > 0 ? 2 : 1) * (model.Instances?.InstanceCount ?? 1));
            Assert.True(triangles <= 60_000, $"{triangles} triangles from {yaw} degrees");
        }
    }

    [Theory]
    [MemberData(nameof(Scales))]
    public void The_bots_that_show_are_in_the_picture_and_their_words_clear_of_the_HUD(float scale)
    {
        using var game = TestGame.Start(Saves.GrownTo(scale));
        var screen = new Rect(Vector2.Zero, Device.ScreenSize);
        Anchor[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];

        // By then a rival has begun its first phrase.
        game.Seconds(1.5f);

        var showing = Bots.Where(bot => bot.LocalScale.Y > 0).Select(bot => bot.Get<PlayerController>()).ToList();
        Assert.True(scale is 2 or > 350 || showing.Exists(bot => bot.Growth.Scale > scale), "Nobody to outgrow");
        foreach (var bot in showing)
        {
            var head = bot.PlayerReferences.skinHolder.ToWorld(1.6f * Vector3.UnitY);
            Assert.InRange(Camera.Main!.WorldToViewport(head).X, 0.07f, 0.93f);

            var points =
                from words in bot.Object.FindAllBelow<HudDodger>()
                where words.Object.Get<CanvasGroup>().Alpha == 1
                from corner in corners
                select words.ScreenPoint(corner);
            Assert.All(points, point => Assert.True(screen.Contains(point) && UiEvents.HitAt(point) is null));
        }
    }

    [Fact]
    public void A_bot_ducks_out_of_sight_while_the_view_passes_behind_it_or_it_would_stand_behind_the_player()
    {
        using var game = TestGame.Start(Saves.GrownTo(1));
        var spot = Bots[0].Position;
        Bots[0].Get<PlayerController>().Growth.SetScale(2.1f);
        game.Seconds(2);
        Assert.Equal(1, Bots[0].LocalScale.Y);

        game.Player.Object.Rotation = Rotations.Facing(spot);
        game.Seconds(1);
        Assert.Equal(0, Bots[0].LocalScale.Y);

        // Straight behind the player in the picture.
        game.Player.Object.Rotation = Rotations.Facing(-spot);
        game.Seconds(1);
        Assert.Equal(0, Bots[0].LocalScale.Y);

        game.Player.Object.Rotation = Quaternion.Identity;
        game.Seconds(2);
        Assert.Equal(1, Bots[0].LocalScale.Y);
    }

    [Fact]
    public void The_town_that_a_giant_trod_flat_stands_again_after_the_sale()
    {
        using var game = TestGame.Start(Saves.GrownTo(200));
        var scenery = World.Get<LevelManager>().environment.FindAllBelow<MeshRenderer>(includeInactive: true).ToList();
        Assert.Contains(scenery, piece => !piece.IsRunning);

        game.Click(game.Hud.resetHeightButton);
        game.Until(() => game.Player.Growth.Scale < 1.5f);
        Assert.All(scenery, piece => Assert.True(piece.IsRunning && piece.Material.Clearing < 1));
    }

    private static void DressHeavily(PlayerController character)
    {
        foreach (var items in character.Skin.playerStoreItems.GroupBy(item => item.storeCategoryType))
        {
            var heaviest = items.MaxBy(item => item.renderer.Mesh.Data.TriangleCount)!;
            character.Module<PlayerCustomization>().EnableStoreItem(heaviest.abstractStoreItemConfig, items.Key);
        }
    }
}
