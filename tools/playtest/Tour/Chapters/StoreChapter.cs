/*
 * Clicks through the store's tabs, saving each under its title, then pictures the roulette's spin.
 */
namespace SecondHelping.Playtest;

/// <summary>Visits each tab of the store, and spins its roulette.</summary>
internal sealed class StoreChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var game = TestGame.Start(Saves.Early);
        var store = game.OpenStore();
        foreach (var tab in store.categoriesHolder.FindAllBelow<StoreCategoryItem>().ToList())
        {
            game.Click(tab.SelectButton);
            game.Seconds(1.2f);
            tour.Save(tab.CategoryConfig.title.ToLowerInvariant());
        }

        game.Click(store.rouletteButton);
        // Ten shots over 3.5 s are 0.35 s apart, and the prize is saved once that time has passed.
        tour.SaveSheet("spin", columns: 5, tour.Strip(game, count: 10, seconds: 3.5f));
        tour.Save("prize");
    }
}
