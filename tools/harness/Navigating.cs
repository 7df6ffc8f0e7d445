/*
 * Brings a game back to its bare level by looking again and again at what is in the way and
 * clicking one way out at a time. ReturnToLevel drives the loop, IsLevelPlayable ends it, and
 * WaysOut offers the buttons of the running screens, of which the first within reach is clicked.
 */
namespace SecondHelping.Harness;

/// <summary>Finds the way back to the level from wherever the game is, as a player would: by real clicks.</summary>
public static class Navigating
{
    /// <summary>
    /// In seconds, counted as 0.1 for each pass of the loop; time spent inside a click or an ad is
    /// not added.
    /// </summary>
    private const float LongestWayBack = 90;

    /// <summary>
    /// During this tutorial step the upgrades screen is left by way of its upgrade buttons, not its
    /// close button.
    /// </summary>
    private static bool MustUpgrade =>
        AllServices.Get<TutorialsService>().IsStepAndType(TutorialType.Introduce, IntroductionStep.Upgrade);

    extension(TestGame game)
    {
        /// <summary>Whether the level is up with nothing over it, so that a tap would be a bite.</summary>
        public bool IsLevelPlayable =>
            game.Screens.IsOnlyScreenOpened(ScreenType.InGameScreen)
            && !game.IsCurtainUp
            && UiEvents.HitAt(TestGame.EmptySpot) is null;

        public StoreScreen OpenStore()
        {
            game.Click(game.Hud.storeButton);
            return game.WaitFor<StoreScreen>();
        }

        /// <summary>Declines every offer, closes every screen and sits out any duel, or fails to.</summary>
        public void ReturnToLevel()
        {
            for (var waited = 0f; !game.IsLevelPlayable; waited += 0.1f)
            {
                if (waited > LongestWayBack)
                    throw new TimeoutException($"There is no way back from {UiEvents.HitAt(TestGame.EmptySpot)}.");

                // Ads and the rate dialog come before the screens, as they lie over the game. When
                // nothing can be clicked yet, the pass only waits.
                if (game.IsAdShowing)
                    game.WatchAd();
                else if (game.IsRateDialogShowing)
                    game.DismissRateDialog();
                else if (WaysOut().FirstOrDefault(IsWithinReach) is { } way)
                    game.Click(way);
                game.Seconds(0.1f);
            }
        }
    }

    /// <summary>
    /// Obstacle lets a disabled button through, so usability is checked as well.
    /// </summary>
    public static bool IsWithinReach(this Control control) => control.IsUsable && control.Obstacle() is null;

    /// <summary>
    /// Reversed so that buttons of screens later in the list are tried first.
    /// </summary>
    private static IEnumerable<Button> WaysOut() =>
        World.Running<UIScreenAnimated>().ToList().SelectMany(WaysOutOf).Reverse();

    /// <summary>
    /// The guarded case must stay above the plain UpgradesScreen case, which would otherwise take
    /// every match. A screen without a case offers no button.
    /// </summary>
    private static IEnumerable<Button> WaysOutOf(UIScreenAnimated screen) => screen switch
    {
        UpgradesScreen when MustUpgrade =>
            screen.Object.FindAllBelow<UpgradeItem>().Select(row => row.MoneyUpgradeButton),
        UpgradesScreen upgrades => [upgrades.closeButton],
        SettingsScreen settings => [settings.closeButton],
        RankRatingScreen leaderboard => [leaderboard.closeButton],
        FoodInventoryScreen inventory => [inventory.closeButton],
        BoosterOfferScreen offer => [offer.closeButton],
        AdFoodOfferScreen offer => [offer.closeButton],
        CoffeeBreakScreen coffee => [coffee.showInterButton],
        StoreScreen store => [store.backButton],
        BattleLobbyScreen lobby => [lobby.backButton],
        BattleBoostersOffer offer => [offer.continueButton],
        BattleScreen duel => [duel.bgButton],
        BattleResultScreen result => [result.continueButton],
        _ => [],
    };
}
