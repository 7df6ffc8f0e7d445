/*
 * Plays a new game through its introduction by doing what each step asks, with a shot before each
 * action. The steps are an iterator over one game, so the sheet must take them in order, and the
 * game is disposed of after the last.
 */
namespace SecondHelping.Playtest;

/// <summary>Every step of the introduction, and the hand that later leads to the first battle.</summary>
internal sealed class IntroductionChapter : IChapter
{
    public void Play(Tour tour) => tour.SaveSheet("steps", 3, Steps(tour));

    private static IEnumerable<Shot> Steps(Tour tour)
    {
        using var game = TestGame.Start();
        yield return Settled("eat");
        game.TapUntil(() => game.Hud.resetHeightButton.Interactable);
        yield return Settled("sell");
        game.Click(game.Hud.resetHeightButton);
        yield return Settled("buy food");
        game.Click(game.Hud.SportObjectsList.Items[1].buyMoneyButton);
        yield return Settled("open the upgrades");
        game.Click(game.Hud.upgradesButton);
        yield return Settled("upgrade");

        var upgrades = game.WaitFor<UpgradesScreen>();
        game.Click(upgrades.Items[0].MoneyUpgradeButton);
        game.Click(upgrades.closeButton);
        // The money is given rather than earned, so that the next food can be bought at once.
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, 400);
        game.Seconds(1);
        game.Click(game.Hud.SportObjectsList.Items[1].buyMoneyButton);
        yield return Settled("battle");

        // The 2.2 s give the step's hint time to appear and come to rest before the shot.
        Shot Settled(string caption)
        {
            game.Seconds(2.2f);
            return tour.Shoot(caption, 960);
        }
    }
}
