/*
 * Opens the menus over games started from chosen saves and lays the shots out on five sheets. Each
 * helper starts its game, clicks through to a screen, waits for it and takes shots between the
 * steps. All but Fades are iterators, so their games start only once SaveSheet reads the shots,
 * and the waits and clicks run in between. A shot holds its own copy of the pixels, so it outlives
 * the game that it came from.
 */
namespace SecondHelping.Playtest;

/// <summary>The screens that open over the level: upgrades, settings, leaderboard, foods and the calendar.</summary>
internal sealed class MenusChapter : IChapter
{
    private const int Height = 960;

    public void Play(Tour tour)
    {
        tour.SaveSheet("popups", 3, Popups(tour));
        tour.SaveSheet("leaderboard", 3, Leaderboard(tour));
        tour.SaveSheet("foods", 3, Foods(tour));
        tour.SaveSheet("calendar", 3, Calendar(tour));
        tour.SaveSheet("fades", 5, Fades(tour));
    }

    private static IEnumerable<Shot> Popups(Tour tour)
    {
        // This game is disposed at the end of the block, before the next one starts, because the
        // tour pictures whichever run is the thread's present one.
        using (var early = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 75)))
        {
            early.Click(early.Hud.upgradesButton);
            early.WaitFor<UpgradesScreen>();
            yield return tour.Shoot("upgrades", Height);
        }

        using var game = TestGame.Start(Saves.Middle + Saves.Rich);
        game.Click(game.Hud.upgradesButton);
        var upgrades = game.WaitFor<UpgradesScreen>();
        game.Click(upgrades.Items[0].MoneyUpgradeButton);
        game.Seconds(0.2f);
        yield return tour.Shoot("the last level bought", Height);

        game.Click(upgrades.closeButton);
        game.Seconds(0.5f);
        game.Click(game.Hud.settingsButton);
        game.Click(game.WaitFor<SettingsScreen>().musicToggle.button);
        game.Seconds(0.5f);
        yield return tour.Shoot("settings", Height);
    }

    /// <summary>
    /// Takes five shots of the opening and five of the closing, one row each. Strip also lets time
    /// pass after its last shot, so the full show duration is over before the close button is
    /// clicked. The shots fall at 0, 1/5, 2/5, 3/5 and 4/5 of each duration.
    /// </summary>
    private static List<Shot> Fades(Tour tour)
    {
        using var game = TestGame.Start(Saves.Early);
        game.Click(game.Hud.upgradesButton);
        var opening = tour.Strip(game, 5, game.Config.screenShowDuration);
        game.Click(game.WaitFor<UpgradesScreen>().closeButton);
        return [.. opening, .. tour.Strip(game, 5, game.Config.screenHideDuration)];
    }

    private static IEnumerable<Shot> Leaderboard(Tour tour)
    {
        // The second save has its record mass raised to 999.99e18.
        foreach (var save in new[] { Saves.Middle, Saves.Late + (data => data.lastRecordMass = 999.99e18f) })
        {
            using var game = TestGame.Start(save);
            game.Click(game.Hud.leaderboardButton);
            var screen = game.WaitFor<RankRatingScreen>();
            var place = game.Hud.leaderBoardPlaceText.Text;
            // A player in first place gives only the claiming shot, while any other place is also
            // pictured before the claim.
            if (place != "#1")
                yield return tour.Shoot(place, Height);
            // The reward to claim depends on the place: the child at index 5 for "#1", otherwise
            // the first.
            game.Click(screen.rewardsHolder.Children[place == "#1" ? 5 : 0].Get<RankRewardItem>().claimButton);
            game.Seconds(0.4f);
            yield return tour.Shoot($"{place}, claiming", Height);
        }
    }

    private static IEnumerable<Shot> Foods(Tour tour)
    {
        using (var early = TestGame.Start(Saves.Early))
        {
            early.Click(early.Hud.foodInventoryButton);
            early.WaitFor<FoodInventoryScreen>();
            yield return tour.Shoot("early", Height);
        }

        using var game = TestGame.Start(Saves.Late + Saves.Rich);
        game.Click(game.Hud.foodInventoryButton);
        game.WaitFor<FoodInventoryScreen>();
        game.Seconds(0.2f);
        yield return tour.Shoot("late", Height);
        game.Drag(new Vector2(200, 1000), new Vector2(800, 1000));
        game.Seconds(0.1f);
        yield return tour.Shoot("turning a page", Height);
    }

    private static IEnumerable<Shot> Calendar(Tour tour)
    {
        using var game = TestGame.Start(Saves.Early + (data => data.dailyRewardData.dayCounter = 3));
        game.Screens.Open(ScreenType.DailyRewardsScreen);
        var calendar = game.WaitFor<DailyRewardScreen>();
        yield return tour.Shoot("day 3", Height);
        game.Click(calendar.claimButton);
        game.Seconds(0.4f);
        yield return tour.Shoot("claiming", Height);
        game.Seconds(2);
        yield return tour.Shoot("claimed", Height);
    }
}
