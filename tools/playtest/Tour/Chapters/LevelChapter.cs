/*
 * Plays the level's main loop from two saves, then pictures the bots at eight scales and the
 * booster over the player's head. Loop follows one game from a bite through a milestone and a sale
 * to a new food, so its strips must be taken in that order. Bots and OverHeadBooster start games
 * of their own and wait for a state of the world, not for a fixed time.
 */
namespace SecondHelping.Playtest;

/// <summary>The main loop, early and late: eating, a milestone, a sale, a new food, bots and a booster.</summary>
internal sealed class LevelChapter : IChapter
{
    private static readonly Rect Body = new(0.1f, 0.3f, 0.8f, 0.62f);

    public void Play(Tour tour)
    {
        Loop(tour, "early", Saves.Early);
        Loop(tour, "late", Saves.Late);
        Bots(tour);
        OverHeadBooster(tour);
    }

    private static void Loop(Tour tour, string stage, Action<DataHolder> save)
    {
        // A food just had for an advertisement keeps the next such offer from covering the confetti.
        using var game = TestGame.Start(save + Saves.Rich + (data =>
            data.playerSportObjectsData.lastFoodWithAdIndex = data.playerSportObjectsData.currObjectIndex));
        tour.Save(stage);

        // The bite is shot only once the player has stopped growing, so that the strip shows no
        // change of size from before.
        game.Until(() => !game.Player.Growth.IsScaling);
        game.Tap(TestGame.EmptySpot);
        tour.SaveSheet($"{stage}-bite", 6, tour.Strip(game, 12, game.Player.GetEatDuration(), crop: Body));

        var keys = game.Keys;
        // A rise in the number of keys marks the milestone, so the count is noted before the
        // tapping starts.
        game.TapUntil(() => game.Keys > keys, limit: 600);
        var moments = tour.Strip(game, 4, 1.2f);
        game.Click(game.Hud.resetHeightButton);
        moments.AddRange(tour.Strip(game, 4, 2));
        game.Click(game.Hud.SportObjectsList.Items[1].buyMoneyButton);
        moments.AddRange(tour.Strip(game, 4, 1.2f));
        tour.SaveSheet($"{stage}-milestone-sale-food", 4, moments);
    }

    private static void Bots(Tour tour)
    {
        float[] scales = [1, 1.7f, 5.2f, 11, 31, 68, 180, 400];
        tour.SaveSheet("bots", 4, scales.Select(scale =>
        {
            using var game = TestGame.Start(Saves.GrownTo(scale));
            // Waits until at least one running canvas shows a phrase, as which bot speaks first is
            // not known.
            game.Until(() => World.Running<PlayerCanvas>().ToList().Exists(canvas => canvas.phraseImage.IsRunning));
            game.Seconds(0.6f);
            return tour.Shoot($"scale {scale}", 800);
        }));
    }

    private static void OverHeadBooster(Tour tour)
    {
        using var game = TestGame.Start(Saves.Middle);
        var canvas = game.Player.PlayerReferences.playerCanvas;
        // The offer is fully shown once its scale is back at its initial value, so the picture
        // cannot catch it half grown.
        game.Until(() => canvas.boosterTransform.LocalScale == canvas.initBoosterScale, limit: 120);
        tour.Save("booster-offered");

        game.Click(canvas.boosterBgButton);
        game.WatchAd();
        game.Seconds(3);
        tour.Save("booster-running");
    }
}
