namespace SecondHelping.Harness;

/// <summary>The way through a battle, by real clicks.</summary>
public static class Duelling
{
    extension(TestGame game)
    {
        public BattleLobbyScreen OpenLobby()
        {
            game.Click(game.Hud.battleButton);
            game.Until(() => World.Find<BattleManager>() is not null);
            return game.WaitFor<BattleLobbyScreen>();
        }

        /// <summary>Goes from the level or the lobby to the ring, declining the boosters.</summary>
        public BattleManager EnterRing()
        {
            game.Click((game.Screen<BattleLobbyScreen>() ?? game.OpenLobby()).fightButton);
            game.ClickWhenReady(game.WaitFor<BattleBoostersOffer>().continueButton);
            game.Seconds(0.5f);
            return World.Get<BattleManager>();
        }

        /// <summary>Starts the duel and returns on the frame in which its time is up.</summary>
        public void FightToTheEnd(bool tapping = true, Action? everyFrame = null)
        {
            var battle = World.Get<BattleManager>();
            game.Tap(TestGame.EmptySpot);
            for (var frame = 1; battle.BattleStarted && battle.Timer > 0; frame++)
            {
                if (frame * TestRun.FrameTime > 2 * game.Config.battleConfig.battleDuration)
                    throw new TimeoutException($"The duel's timer is stuck at {battle.Timer}.");
                if (tapping && frame % 12 == 0)
                {
                    Pointer.PostPress(TestGame.EmptySpot);
                    Pointer.PostRelease(TestGame.EmptySpot);
                }

                game.Frames();
                everyFrame?.Invoke();
            }
        }

        /// <summary>Waits for the result, and takes its plain way back to the level.</summary>
        public void LeaveBattle()
        {
            var result = game.WaitFor<BattleResultScreen>();
            if (game.IsRateDialogShowing)
                game.DismissRateDialog();
            game.ClickWhenReady(result.continueButton);
            game.Until(() => World.Find<LevelManager>() is not null);
            if (game.IsAdShowing)
                game.WatchAd();
            game.WaitFor<InGameScreen>();
        }

        /// <summary>Clicks a button that appears after a delay.</summary>
        public void ClickWhenReady(ISceneElement button)
        {
            game.Until(() => button.Obstacle() is null);
            game.Seconds(0.5f);
            game.Click(button);
        }
    }
}
