namespace SecondHelping.Playtest;

/// <summary>
/// The level's world at every size of the player, from every side, and through a sale. Each picture of the sweep
/// and the sale is also measured, and the chapter fails on a head that something covers, a name that cannot be read
/// or a bot that stands on nothing.
/// </summary>
internal sealed class WorldsChapter : IChapter
{
    private const int Sides = 5;
    private const float DegreesPerSide = 67;

    // Thirty steps of about a quarter each lead from scale 1 to 1,000.
    private const int SweepSteps = 30;
    private const int StepsPerSheet = 10;

    private static readonly float[] SaleScales = [3, 30, 92, 250, 600];

    private readonly List<string> _faults = [];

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
                return Measured(tour, $"scale {scale:0.#}");
            }));
        }

        foreach (var scale in SaleScales)
        {
            using var game = Start(scale);
            game.Click(game.Hud.resetHeightButton);
            tour.SaveSheet($"sale-at-{scale}", columns: 6, Enumerable.Range(0, 12).Select(step =>
            {
                game.Seconds(0.25f);
                return Measured(tour, $"{(step + 1) * 0.25f:0.00} s after selling at {scale}");
            }).ToList());
        }

        if (_faults.Count > 0)
            throw new InvalidOperationException(string.Join(Environment.NewLine, _faults));
    }

    /// <summary>A shot whose caption says what is wrong in it.</summary>
    private Shot Measured(Tour tour, string caption)
    {
        var faults = Framing.Now().Faults;
        _faults.AddRange(faults.Select(fault => $"{caption}: {fault}"));
        return tour.Shoot(faults.Count == 0 ? caption : $"{caption}: {faults[0]}");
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
