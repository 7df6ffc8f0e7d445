/*
 * Opens each booster offer over a running level and adds up what both draw. Six moments, 0.3 s
 * apart, are sampled for each offer, and the heaviest is held against the budget. Facing supplies
 * the view of the offer's stage, and Triangles counts a collected list.
 */
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class PresenterTests
{
    [Fact]
    public void Each_booster_offer_over_the_level_stays_within_60000_triangles()
    {
        using var game = TestGame.Start(Saves.AtFood(22) + Saves.Rich);
        var models = new ModelList();
        foreach (var booster in game.Config.boostersPackConfig.MenuScreenBoosterConfigs)
        {
            game.Screens.Open(ScreenType.BoosterOfferScreen, new BoosterScreenData { boosterConfig = booster });
            var offer = game.WaitFor<BoosterOfferScreen>();
            var stage = offer.Object.FindAllBelow<Stage>().Single();
            var triangles = 0;
            for (var frame = 0; frame < 6; frame++)
            {
                game.Seconds(0.3f);
                models.Collect(View.Through(Camera.Main!), stage: null);
                // The level is counted before the same list is used to collect the stage.
                var level = Triangles(models);
                models.Collect(Facing(stage), stage);
                triangles = Math.Max(triangles, level + Triangles(models));
            }

            Assert.True(triangles <= 60_000, $"{triangles} triangles with the {booster.boosterType} offer");
            game.Click(offer.closeButton);
            game.Frames(3);
        }
    }

    /// <summary>
    /// An outline draws the mesh a second time, and instances multiply it: 500 triangles, outlined,
    /// in 3 instances make 3,000.
    /// </summary>
    private static int Triangles(ModelList models) => models.Solid.Concat(models.Transparent).Sum(model =>
        model.Mesh.Data.TriangleCount * (model.Outline > 0 ? 2 : 1) * (model.Instances?.InstanceCount ?? 1));

    // As the interface pictures a stage, in the stage's own space: a long lens, a little from above, in a frame half again as wide as it is high.
    private static View Facing(Stage stage)
    {
        const float lens = 20;
        var rotation = Rotations.Euler(8, 180, 0);
        // At this distance the lens just spans ViewHeight: for a height of 2 it is 1 / tan 10°,
        // about 5.7.
        var distance = stage.ViewHeight / 2 / MathF.Tan(float.DegreesToRadians(lens / 2));
        var eye = stage.Focus - Vector3.Transform(Vector3.UnitZ * distance, rotation);
        return new View(eye, rotation, lens, 1.5f, distance / 10, distance * 10);
    }
}
