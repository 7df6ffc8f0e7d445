/*
 * Pictures the HUD in three games, each disposed of before the next one starts. Offline is an
 * iterator, so its game starts when the sheet asks for the first shot and ends with the last.
 * Crowded bends the config to bring many things up together, then writes extreme values in just
 * before its picture.
 */
namespace SecondHelping.Playtest;

/// <summary>The HUD in a sale, with every booster, offer and badge at once, and offline on the last food.</summary>
internal sealed class HudChapter : IChapter
{
    private const float Enormous = 999.99e18f;

    public void Play(Tour tour)
    {
        Sale(tour);
        Crowded(tour);
        tour.SaveSheet("offline", 3, Offline(tour));
    }

    /// <summary>With no network there is no banner, and the ad buttons are grey.</summary>
    private static IEnumerable<Shot> Offline(Tour tour)
    {
        using var game = TestGame.Start(Saves.Late + Saves.AtFood(26), offline: true);
        game.Hud.SpawnBoosters([BoosterType.DoubleHand]);
        game.Seconds(1);
        yield return tour.Shoot(height: 960);
        foreach (var button in new[] { game.Hud.settingsButton, game.Hud.foodInventoryButton })
        {
            game.Click(button);
            game.Seconds(1);
            yield return tour.Shoot(height: 960);
            // The next button belongs to the level's HUD, so the screen just opened has to be left
            // first.
            game.ReturnToLevel();
        }
    }

    private static void Sale(Tour tour)
    {
        using var game = TestGame.Start(Saves.Early);
        game.TapUntil(() => game.Mass > 400);
        tour.Save("tapping");
        game.Click(game.Hud.resetHeightButton);
        tour.SaveSheet("sale", 5, tour.Strip(game, 5, 1.5f));
    }

    private static void Crowded(Tour tour)
    {
        // The save's parts run in the order they are added, so lastMass is cleared after the
        // others have written. The offer over the head comes after 1 and lasts 300, to be still up
        // when the wait below, limited to 200, is over.
        using var game = TestGame.Start(
            Saves.Late + Saves.AtFood(22) + Saves.Holding(keys: 999) + (data => data.lastMass = 0),
            adjust: config => config with
            {
                cheats = true,
                monetizationConfig = config.monetizationConfig with
                {
                    sellMassCooldownBounds = new(1),
                    sellMassFirstLifetimeBounds = new(300),
                    overHeadBoosterOfferDelay = 1,
                    overHeadBoosterOfferDuration = 300,
                    boosterOfferDelay = 999,
                    backEndCoffeeBreakTime = 6,
                },
            });
        var hud = game.Hud;
        game.Until(() => hud.cofferBreakNotif.Active, limit: 200);
        hud.SpawnBoosters(game.Config.boostersPackConfig.menuScreenBoosterTypes);
        AllServices.Get<InGameScreenBoostersService>().UseBooster(BoosterType.AutoClick, setupTimer: true);
        game.Seconds(3);

        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, Enormous);
        game.Seconds(0.1f);
        // The huge mass is written to the label alone, not to the game. No frame runs between this
        // and the picture, so the game cannot write its own figure back, and the row has to be
        // settled by hand to fit the longer text.
        hud.massText.Text = TextHelper.FormatMass(Enormous);
        hud.massText.Object.Parent!.Get<Row>().Settle();
        tour.Save("crowded");
    }
}
