/*
 * Opens the next-food offer by clicking the last food's buy button, then opens each configured
 * booster offer and the coffee break directly, saving a picture of each.
 */
namespace SecondHelping.Playtest;

/// <summary>Shows the popups that come over the level by themselves.</summary>
internal sealed class OffersChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var game = TestGame.Start(Saves.AtFood(22) + Saves.Rich);
        game.Click(game.Hud.SportObjectsList.Object.FindAllBelow<InGameScreen.FoodItem>().Last().buyMoneyButton);
        var food = game.WaitFor<AdFoodOfferScreen>();
        tour.Save("next-food");
        game.Click(food.closeButton);
        game.Seconds(0.5f);

        foreach (var booster in game.Config.boostersPackConfig.MenuScreenBoosterConfigs)
        {
            game.Screens.Open(ScreenType.BoosterOfferScreen, new BoosterScreenData { boosterConfig = booster });
            var offer = game.WaitFor<BoosterOfferScreen>();
            game.Seconds(0.8f);
            // The file is named after the booster type, so two configs of one type would write to
            // the same picture.
            tour.Save($"{booster.boosterType}".ToLowerInvariant());
            game.Click(offer.closeButton);
            game.Frames(3);
        }

        game.Screens.Open(ScreenType.CoffeeBreakScreen);
        game.WaitFor<CoffeeBreakScreen>();
        tour.Save("coffee-break");
    }
}
