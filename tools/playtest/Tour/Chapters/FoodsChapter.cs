namespace SecondHelping.Playtest;

/// <summary>Every food, as its icon and in the player's hand.</summary>
internal sealed class FoodsChapter : IChapter
{
    private static readonly Rect FaceAndHand = new(0.42f, 0.5f, 0.46f, 0.24f);

    public void Play(Tour tour)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var foods = game.Config.playersConfig.playerItemConfigs;
        tour.SaveSheet("icons", columns: 7, foods.Select(food => tour.Icon(food.iconSprite)));

        // Without its per-frame call the player neither eats nor turns, and so holds each food still.
        game.Player.Enabled = game.Hud.Object.Active = false;
        game.Seconds(2);
        tour.SaveSheet("held", columns: 7, foods.Select(food =>
        {
            game.Player.ChangeItem(food);
            game.Seconds(1);
            return tour.Shoot(food.title, height: 900, FaceAndHand);
        }));
    }
}
