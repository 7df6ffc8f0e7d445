using SecondHelping.Content;
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class LevelWorldTests
{
    public static TheoryData<float> Scales => [1, 2, 3, 5, 9, 17, 31, 50, 100, 135, 190, 250, 330, 450, 1000];

    /// <summary>
    /// Sizes with a larger bot in view. A bot comes up only where its name has room and its head room to spare from
    /// the player's hands, food and weight: on the left between the leaderboard's button and a raised hand, on the
    /// right between the counters and the food. Either band holds a bot while the camera backs off by a quarter of
    /// its distance from the bot, and neither the third, on the land, nor the giant, on this side of the far clip
    /// plane, stands far enough off for more: the third comes up to about 46, and the giant from about 130 to 280.
    /// </summary>
    public static TheoryData<float> Outgrowing => [1, 2, 3, 5, 9, 17, 31, 45, 135, 190, 250, 270, 450, 1000];

    /// <summary>From 1 to 1,000 in steps of a twentieth, with the sizes where the cast once got in the way.</summary>
    public static IEnumerable<float> Sweep =>
        Enumerable.Range(0, 140).Select(step => MathF.Pow(1000, step / 139f)).Concat([92, 250, 490, 550, 620]);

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
    [MemberData(nameof(Outgrowing))]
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
    public void At_every_size_heads_stay_uncovered_names_readable_and_bots_on_the_ground()
    {
        var faults = new List<(string When, string Fault)>();
        foreach (var scale in Sweep)
        {
            using var game = TestGame.Start(Saves.GrownTo(scale));
            game.Seconds(2);
            game.Until(() => !game.Player.Growth.IsScaling);
            Film(faults, $"{scale:0.#} at rest");

            // The food comes up to the mouth and back.
            game.Tap(TestGame.EmptySpot);
            for (var frame = 0; frame < 6; frame++)
            {
                game.Frames(8);
                Film(faults, $"{scale:0.#} eating");
            }
        }

        AssertNone(faults);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    [InlineData(92)]
    [InlineData(250)]
    [InlineData(600)]
    public void Through_a_sale_and_the_moment_after_nobody_stands_in_anybodys_way(float scale)
    {
        using var game = TestGame.Start(Saves.GrownTo(scale));
        game.Seconds(2);
        var faults = new List<(string When, string Fault)>();
        game.Click(game.Hud.resetHeightButton);
        for (var frame = 0; frame < 240; frame += 4)
        {
            game.Frames(4);
            Film(faults, $"{frame / 60f:0.00} s");
        }

        AssertNone(faults);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(400)]
    public void The_weight_keeps_above_the_head_of_a_player_who_leaps_at_rest_and_then_grows_fast(float scale)
    {
        using var game = TestGame.Start(Saves.GrownTo(scale));
        var faults = new List<(string When, string Fault)>();

        // Left alone, the player makes a turn jump now and then.
        var idle = game.Config.playersConfig.idleTurningTime + 1;
        for (var frame = 0; frame < idle * 60; frame += 3)
        {
            game.Frames(3);
            Film(faults, $"{frame / 60f:0.00} s at rest");
        }

        game.Player.Module<PlayerBoosters>().OnStartBooster(BoosterType.xFiveEastSpeed);
        for (var frame = 0; frame < 240; frame += 6)
        {
            game.Tap(TestGame.EmptySpot);
            game.Frames(6);
            Film(faults, $"{frame / 60f:0.00} s into growing fast");
        }

        AssertNone(faults);
    }

    [Theory]
    [InlineData(262)]
    [InlineData(272)]
    public void The_giants_name_level_with_the_weight_slides_aside_from_it_on_its_own_side(float scale)
    {
        using var game = TestGame.Start(Saves.GrownTo(scale));
        game.Seconds(2);

        var giant = Bots[^1].Get<PlayerController>();
        var name = giant.PlayerReferences.playerCanvas.nickText;
        Assert.Equal(1, giant.Object.LocalScale.Y);
        Assert.Equal(1, name.Object.FindAbove<CanvasGroup>()!.Alpha);
        AssertNone([.. Framing.Now().Faults.Select(fault => ($"{scale}", fault))]);
    }

    [Fact]
    public void A_bot_ducks_out_of_sight_while_the_view_passes_behind_it_or_it_would_stand_behind_the_player()
    {
        using var game = TestGame.Start(Saves.GrownTo(1));
        var spot = Bots[0].Position;
        Bots[0].Get<PlayerController>().Growth.SetScale(2.1f);

        // So large, the bot's name would meet the leaderboard's button, and the bot would stay down for that alone.
        game.Hud.leaderboardButton.Object.Active = false;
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

    private static void Film(List<(string When, string Fault)> faults, string when) =>
        faults.AddRange(Framing.Now().Faults.Select(fault => (when, fault)));

    /// <summary>Each kind of fault once, with the first moments that show it.</summary>
    private static void AssertNone(List<(string When, string Fault)> faults)
    {
        var kinds = faults.GroupBy(fault => fault.Fault.Split(" (")[0], fault => $"{fault.When} {fault.Fault}");
        Assert.True(faults.Count == 0, string.Join("\n", kinds.Select(kind => string.Join("; ", kind.Take(6)))));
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
