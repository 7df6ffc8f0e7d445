namespace SecondHelping.Playtest;

/// <summary>The level's world at every size of the player, and from every side.</summary>
internal sealed class WorldsChapter : IChapter
{
    private const int Sides = 5;
    private const float DegreesPerSide = 67;

    // Thirty steps of about a quarter each lead from scale 1 to 1,000.
    private const int SweepSteps = 30;
    private const int StepsPerSheet = 10;

    public void Play(Tour tour)
    {
        var sides = new List<Shot>();
        foreach (var scale in (float[])[1, 5, 40, 250, 1000])
        {
            using var game = Start(scale);
            tour.Save($"scale-{scale}");
            game.Hud.Object.Active = false;
            for (var side = 0; side < Sides; side++)
            {
                sides.Add(tour.Shoot($"scale {scale}, {side * DegreesPerSide}°", height: 480));
                game.Player.Object.LocalEuler += Vector3.UnitY * DegreesPerSide;
                game.Seconds(0.3f);
            }
        }

        tour.SaveSheet("sides", columns: 2 * Sides, sides);

        var sweep = Enumerable.Range(0, SweepSteps).Select(step => MathF.Pow(1000, step / (SweepSteps - 1f)));
        foreach (var scales in sweep.Chunk(StepsPerSheet))
        {
            tour.SaveSheet($"sweep-from-{scales[0]:0}", columns: 5, scales.Select(scale =>
            {
                using var game = Start(scale);
                return tour.Shoot($"scale {scale:0.#}");
            }));
        }
    }

    private static TestGame Start(float scale)
    {
        var game = TestGame.Start(Saves.GrownTo(scale));

        // The food is back in the hand, and the sparks of the first bite have died down.
        game.Seconds(2);
        game.Until(() => !game.Player.Growth.IsScaling);
        game.Seconds(0.1f);
        return game;
    }
}
