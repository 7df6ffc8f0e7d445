/*
 * Opens the store and moves its camera to each pivot that the store itself lists, so a new pivot
 * needs no change here. The second's wait lets the move end before the shot.
 */
namespace SecondHelping.Playtest;

/// <summary>The store's viewpoints, one for each category.</summary>
internal sealed class FittingChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var game = TestGame.Start(Saves.Early);
        game.OpenStore();
        var store = World.Get<StoreManager>();
        tour.SaveSheet("viewpoints", 4, store.storeCameraPivots.Select(viewpoint =>
        {
            store.MoveCamera(viewpoint.storeCategoryType);
            game.Seconds(1);
            return tour.Shoot(viewpoint.storeCategoryType.ToString(), 800);
        }));
    }
}
