using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public class LevelWorldTests
{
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
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    [InlineData(9, 8)]
    [InlineData(14, 11)]
    [InlineData(40, 13)]
    [InlineData(70, 14)]
    [InlineData(300, 20)]
    [InlineData(450, 22)]
    [InlineData(1000, 26)]
    public void A_frame_of_fast_eating_stays_within_60000_triangles_from_every_side(float scale, int food)
    {
        using var game = StartAt(scale, food);
        var models = new ModelList();
        for (var taps = 0; taps < 15; taps++)
            game.Tap();

        for (var yaw = 0; yaw < 360; yaw += 20)
        {
            game.Player.Object.LocalEuler = new Vector3(0, yaw, 0);
            game.Tap();
            models.Collect(View.Through(Camera.Main!), stage: null);
            var triangles = models.Solid.Concat(models.Transparent).Sum(model =>
                model.Mesh.Data.TriangleCount * (model.Outline > 0 ? 2 : 1) * (model.Instances?.InstanceCount ?? 1));
            Assert.True(triangles <= 60_000, $"{triangles} triangles from {yaw} degrees");
        }
    }

    [Fact]
    public void A_bot_ducks_out_of_sight_only_while_the_view_passes_behind_it()
    {
        using var game = StartAt(scale: 10, food: 0);
        var bots = World.Get<LevelManager>().enemiesHolder.Children;
        var spot = bots[1].Position;

        game.Player.Object.Rotation = Rotations.Facing(spot);
        game.Seconds(1);
        Assert.Equal([1, 0, 1, 1], bots.Select(bot => bot.LocalScale.Y));

        game.Player.Object.Rotation = Rotations.Facing(-spot);
        game.Seconds(1);
        Assert.Equal([1, 1, 1, 1], bots.Select(bot => bot.LocalScale.Y));
    }

    private static TestGame StartAt(float scale, int food) =>
        TestGame.Start(Saves.AtFood(food) + (data => data.lastScale = scale));
}
