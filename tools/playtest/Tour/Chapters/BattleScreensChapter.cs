/*
 * Drives two games from prepared saves and takes a picture at each battle screen they reach. The
 * first game fights twice, tapping to a win and then not tapping to a loss, so it must leave the
 * first battle before it can open the lobby again. The second game starts at food 26 and gathers
 * its shots into one sheet.
 */
namespace SecondHelping.Playtest;

/// <summary>Stops at every screen of a first battle, which is won, a second, which is lost, and the last.</summary>
internal sealed class BattleScreensChapter : IChapter
{
    public void Play(Tour tour)
    {
        FirstBattles(tour);
        LastBattle(tour);
    }

    private static void LastBattle(Tour tour)
    {
        using var game = TestGame.Start(Saves.Late + Saves.AtFood(26));
        game.Click(game.Hud.battleButton);
        var shots = tour.Strip(game, count: 5, seconds: 0.75f);
        game.EnterRing();
        game.FightToTheEnd();
        shots.Add(tour.Shoot("time is up"));
        game.Until(() => game.Screen<BattleWinScreen>() is not null);
        // The spread takes the last four shots here, once the win screen is up, so 5 + 1 + 4 shots
        // fill two rows of five.
        tour.SaveSheet("entrances", columns: 5, [.. shots, .. tour.Strip(game, count: 4, seconds: 0.9f)]);
    }

    private static void FirstBattles(Tour tour)
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.BeforeFirstBooster);
        game.Click(game.Hud.battleButton);
        tour.Save("loading");
        var lobby = game.WaitFor<BattleLobbyScreen>();
        game.Seconds(0.5f);
        tour.Save("lobby");

        game.Click(lobby.fightButton);
        var offer = PictureOnceAtRest<BattleBoostersOffer>("free-booster");
        game.Click(offer.boostersHolder.FindAllBelow<AdRewardButton>().Last());
        game.Seconds(0.6f);
        tour.Save("tap-to-start");
        game.TapUntil(() => World.Get<BattleManager>().Timer < 8);
        tour.Save("duel");
        game.FightToTheEnd();
        game.WaitFor<BattleWinScreen>();
        game.DismissRateDialog();
        PictureOnceAtRest<BattleWinScreen>("win");
        game.LeaveBattle();

        game.Click(game.OpenLobby().fightButton);
        game.Click(PictureOnceAtRest<BattleBoostersOffer>("boosters").continueButton);
        game.Seconds(0.6f);
        game.FightToTheEnd(tapping: false);
        game.WaitFor<BattleLoseScreen>();
        // The rate dialog may or may not come up after a loss, so it is dismissed only if it
        // shows.
        if (game.IsRateDialogShowing)
            game.DismissRateDialog();
        PictureOnceAtRest<BattleLoseScreen>("lose");

        // The 1.5 s let the screen's entrance play out before the picture, and the screen is
        // returned so that the caller can click its buttons.
        T PictureOnceAtRest<T>(string name)
            where T : UIScreenAnimated
        {
            var screen = game.WaitFor<T>();
            game.Seconds(1.5f);
            tour.Save(name);
            return screen;
        }
    }
}
