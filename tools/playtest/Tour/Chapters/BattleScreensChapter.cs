namespace SecondHelping.Playtest;

/// <summary>Stops at every screen of a first battle, which is won, and of a second, which is lost.</summary>
internal sealed class BattleScreensChapter : IChapter
{
    public void Play(Tour tour)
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
        if (game.IsRateDialogShowing)
            game.DismissRateDialog();
        PictureOnceAtRest<BattleLoseScreen>("lose");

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
