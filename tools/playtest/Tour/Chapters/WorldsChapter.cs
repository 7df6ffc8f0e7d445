namespace SecondHelping.Playtest;

/// <summary>The level's world at every size of the player, and from every side.</summary>
internal sealed class WorldsChapter : IChapter
{
    private const int Height = 1280;
    private const float DegreesPerSide = 67;

    private static readonly (float Scale, int Food)[] Sizes = [(1, 0), (5, 5), (40, 11), (250, 19), (1000, 26)];
    private static readonly (float Scale, int Food)[] Between = [(2.5f, 2), (14, 8), (100, 14), (450, 22), (700, 24)];

    public void Play(Tour tour)
    {
        var sides = new List<Shot>();
        foreach (var size in Sizes)
        {
            using var game = Start(size);

            // The first picture also draws the HUD's icons, which would count among its triangles.
            tour.Shoot(height: Height).Bitmap.Dispose();
            tour.Save($"scale-{size.Scale}", Height);
            game.Hud.Object.Active = false;
            for (var side = 0; side < 5; side++)
            {
                sides.Add(tour.Shoot($"scale {size.Scale}, {side * DegreesPerSide}°", height: 480));
                game.Player.Object.LocalEuler += Vector3.UnitY * DegreesPerSide;
                game.Seconds(0.3f);
            }
        }

        tour.SaveSheet("sides", columns: 10, sides);
        tour.SaveSheet("between", columns: 5, Between.Select(size =>
        {
            using var game = Start(size);
            return tour.Shoot($"scale {size.Scale}");
        }));
    }

    private static TestGame Start((float Scale, int Food) size) =>
        TestGame.Start(Saves.AtFood(size.Food) + (data => data.lastScale = size.Scale));
}
