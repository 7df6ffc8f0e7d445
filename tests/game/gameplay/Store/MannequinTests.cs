/*
 * Checks where the store camera ends up, in a running game with the real scene camera. One test
 * picks a category through the store service and projects two heights into the viewport; the other
 * asks the manager for overlapping moves and compares the camera with the winning pivot. Both need
 * the store opened first and game time to pass before they measure.
 */
namespace SecondHelping.Tests;

public sealed class MannequinTests
{
    private static StoreManager Store => World.Get<StoreManager>();

    [Theory]
    [InlineData(StoreCategoryType.Hairstyle, 1.25f, 2.05f)]
    [InlineData(StoreCategoryType.Top, 0.7f, 1.8f)]
    [InlineData(StoreCategoryType.Bottom, 0, 1)]
    [InlineData(StoreCategoryType.SkinColor, 1, 1.8f)]
    public void Each_viewpoint_shows_its_part_of_the_mannequin_above_the_panel(
        StoreCategoryType category, float from, float to)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var screen = game.OpenStore();
        AllServices.Get<StoreService>().SetCurrentStoreCategory(category);
        game.Seconds(1);

        var panelTop = screen.categoriesHolder.ScreenPoint(Anchor.Top).Y / Device.ScreenSize.Y;
        Assert.All([from, to], height =>
        {
            // Heights are measured on the world's Y axis, so x and z stay 0.
            var point = Camera.Main!.WorldToViewport(Vector3.UnitY * height);
            Assert.InRange(point.X, 0.4f, 0.6f);
            Assert.InRange(point.Y, panelTop + 0.02f, 0.96f);
        });
    }

    [Fact]
    public void The_last_category_chosen_wins_and_one_without_a_viewpoint_leaves_the_camera_alone()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.OpenStore();
        Store.MoveCamera(StoreCategoryType.Bottom);
        game.Seconds(0.3f);
        Store.MoveCamera(StoreCategoryType.Top);
        game.Seconds(0.3f);
        // Unknown has no viewpoint: the move to Top must carry on and arrive.
        Store.MoveCamera(StoreCategoryType.Unknown);
        game.Seconds(1);

        var goal = Store.GetCameraPivot(StoreCategoryType.Top)!.pivot;
        Near.Equal(goal.Position, Camera.Main!.Object.Position, 1e-4f);
    }
}
