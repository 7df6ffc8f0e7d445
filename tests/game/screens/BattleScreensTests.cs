/*
 * Follows a battle across its screens: lobby, booster offer, ring HUD, and the win or loss screen
 * with its rewarded ads. Saves choose the food and the rival, and adjusted offers fix the numbers
 * where a test depends on them. The tests compare the text on screen with the battle's own state
 * and with the saved data, and count how often an ad was offered. The boosters are read from the
 * local player, so a battle manager must exist by then.
 */
namespace SecondHelping.Tests;

public sealed class BattleScreensTests
{
    /// <summary>
    /// Rival 0 has the lighter food and rival 1 the heavier, while the player's pause is the
    /// shorter one against both. Mass and pause are therefore coloured independently.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    public void The_lobby_colours_the_better_food_and_the_shorter_pause(int enemy, bool mine, bool theirs)
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.Facing(enemy));
        var lobby = game.OpenLobby();
        var (player, rival) = (lobby.localPlayerStats, lobby.botStats);

        Assert.Equal(("6", "0.63s"), (player.massText.Text, player.liftDurationText.Text));
        Assert.Equal((mine, theirs), (IsWinning(player.massText), IsWinning(rival.massText)));
        Assert.Equal((true, false), (IsWinning(player.liftDurationText), IsWinning(rival.liftDurationText)));
    }

    [Fact]
    public void The_lobby_hides_its_buttons_while_loading_calls_equal_foods_a_loss_and_leads_back_without_an_ad()
    {
        using var game = TestGame.Start(Saves.AtFood(5) + Saves.Facing(1));
        // Raising the event skips the tap and the wait for loading, so the lobby can be inspected
        // while it is still without buttons.
        game.Hud.battleButton.Clicked.Raise();
        Assert.Empty(game.Screen<BattleLobbyScreen>()!.Shown<Button>());

        var lobby = game.WaitFor<BattleLobbyScreen>();
        // Food 5 against rival 1 gives equal masses, and a tie colours neither side.
        Assert.False(IsWinning(lobby.localPlayerStats.massText) || IsWinning(lobby.botStats.massText));
        // Even after two minutes in the lobby, going back must bring up no ad and leave the rival
        // unchanged.
        game.Seconds(120);
        game.Open<InGameScreen>(lobby.backButton);
        Assert.Equal((1, false), (game.Data.currentBattleBotIndex, game.IsAdShowing));
    }

    [Fact]
    public void The_first_booster_is_free_even_offline_and_the_hand_points_at_it()
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.BeforeFirstBooster, offline: true);
        var offer = game.Open<BattleBoostersOffer>(game.OpenLobby().fightButton);
        game.Seconds(3);
        Assert.All(Cells(offer), cell => Assert.Equal(("free", false), (cell.getButtonText.Text, cell.adIcon.Active)));
        // Purple would mark an ad button, and nothing in the free offer may look like one.
        Assert.DoesNotContain(offer.Shown<Image>(), image => image.Sprite == Look.Skins.Button(Look.Palette.Purple));

        // The tap lands on the hand's own origin, so it claims a booster only if the hand really
        // points at a cell.
        game.Tap(Canvas.ToScreen(World.Get<TutorialHand>().Object, Vector2.Zero));
        game.Seconds(1);
        Assert.Equal([BoosterType.DoubleMass], Boosters);
        Assert.True(game.Data.tutorialsData.IsCompleted(TutorialType.BattleBoosters));
        Assert.False(offer.IsAlive() || World.Find<TutorialHand>().IsAlive());
        Assert.False(World.Get<BattleManager>().BattleStarted);
        // A free claim must not be counted as an ad offer.
        Assert.Equal(0, game.TimesOffered("battle_booster_offer"));
    }

    [Fact]
    public void Declining_the_free_booster_takes_the_hand_away_and_keeps_the_gift_for_next_time()
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.BeforeFirstBooster);
        // Entering the ring gets past the offer without claiming, so the tutorial stays open and
        // the gift can be offered again.
        game.EnterRing();

        Assert.Empty(Boosters);
        Assert.Null(World.Find<TutorialHand>());
        Assert.False(game.Data.tutorialsData.IsCompleted(TutorialType.BattleBoosters));
    }

    [Fact]
    public void Later_boosters_cost_a_whole_ad_and_last_until_the_battle_ends()
    {
        // The types are fixed so that the second cell is known to be AutoClick.
        using var game = StartWith(
            offers => offers with { battleBoostersOfferTypes = [BoosterType.DoubleMass, BoosterType.AutoClick] });
        var offer = game.Open<BattleBoostersOffer>(game.OpenLobby().fightButton);
        var (hud, autoTap) = (game.Screen<BattleScreen>()!, Cells(offer)[1].ClaimButton);
        // The offer is counted once for each of its two cells.
        Assert.Equal(2, game.TimesOffered("battle_booster_offer"));

        game.Click(autoTap);
        // An ad that is cut short grants nothing, but the same cell must stay usable for the
        // second try.
        game.CloseAdEarly();
        Assert.Empty(Boosters);

        game.Click(autoTap);
        game.WatchAd();
        Assert.Equal([BoosterType.AutoClick], Boosters);
        Assert.True(hud.boosterArm.Active);

        game.FightToTheEnd();
        Assert.Empty(Boosters);
        Assert.False(hud.boosterArm.Active);
    }

    [Fact]
    public void The_HUD_waits_for_the_first_tap_and_then_follows_both_fighters_down_to_zero()
    {
        using var game = TestGame.Start(Saves.AtFood(2));
        var battle = game.EnterRing();
        var hud = game.Screen<BattleScreen>()!;
        game.Seconds(5);
        // After five seconds the timer still reads 20, as the countdown waits for the first tap.
        Assert.Equal(("20", "Fried Egg", "6"), (hud.timerText.Text, hud.foodTitleText.Text, hud.foodMassText.Text));
        Assert.True(hud.tapToStartObj.Active);

        var gains = new HashSet<string>();
        // Popups are short-lived, so their texts are gathered in each frame. The set must end up
        // holding just "6", the mass of the food.
        game.FightToTheEnd(everyFrame: () =>
            gains.UnionWith(hud.Shown<MassIncomeItem>().Select(gain => gain.massAmountText.Text)));

        Assert.Equal(["6"], gains);
        Assert.Equal(("0", false), (hud.timerText.Text, hud.tapToStartObj.Active));
        Assert.Equal(TextHelper.FormatMass((float)battle.LocalPlayer.Growth.CurrentMass), hud.localPlayerMassText.Text);
        Assert.Equal(TextHelper.FormatMass((float)battle.BotPlayer.Growth.CurrentMass), hud.enemyPlayerMassText.Text);
    }

    [Fact]
    public void The_bonus_of_a_win_pays_the_keys_that_it_shows_and_tops_the_lead_up_to_the_mass_that_it_shows()
    {
        using var game = StartWith(offers => offers with { battleAdModifier = 2.5f, battleWinKeysAmount = 3 });
        var battle = game.EnterRing();
        var (mine, theirs, lead) = (battle.LocalPlayer.Growth, battle.BotPlayer.Growth, 0d);
        // The lead is noted at the moment the battle ends, before later changes to either mass can
        // blur it.
        battle.battleEnded.Add(battle, () => lead = mine.CurrentMass - theirs.CurrentMass);
        game.FightToTheEnd();
        var win = game.WaitFor<BattleWinScreen>();
        // Something covers the continue button at first; the rate dialog has to be dismissed
        // before the screen can be used.
        Assert.NotNull(win.continueButton.Obstacle());
        game.DismissRateDialog();
        Assert.Equal(($"{lead:F0}", "3"), (win.weightRewardText.Text, win.keysRewardText.Text));
        // The multiplied keys are cut to a whole number: 3 * 2.5 = 7.5 shows and pays 7.
        Assert.Equal(($"{lead * 2.5f:F0}", "7"), (win.rwCollectMoneyAmountText.Text, win.rwCollectKeysAmountText.Text));

        // Read as the battle is left, before the level's first bite and its milestones add their own.
        var (mass, keys) = (game.Data.lastMass, game.Keys);
        var paid = (Mass: 0d, Keys: 0d);
        // The balances are compared when currency is added, and a later raise overwrites an
        // earlier one. The mass must already be stored by then, or the difference would miss it.
        AllServices.Get<CurrencyService>().CurrencyAdded
            .Add(win, _ => paid = (game.Data.lastMass - mass, game.Keys - keys));
        game.Click(win.rwCollectMass);
        game.WatchAd();
        game.WaitFor<InGameScreen>();

        Assert.False(game.IsAdShowing, "An interstitial follows the rewarded ad.");
        // The 2.5 shown includes the lead that the player already holds, so the ad adds only 2.5 -
        // 1 = 1.5 times the lead. The keys are paid in full.
        Assert.Equal(lead * 1.5f, paid.Mass, tolerance: 0.01f);
        Assert.Equal((7, 1), (paid.Keys, game.TimesOffered("battle_extra_mass")));
    }

    [Fact]
    public void After_a_loss_only_a_whole_ad_skips_the_rival_and_it_pays_nothing()
    {
        // The keys are counted after the return to the level, where milestones can pay some too,
        // so the save starts beyond the early ones.
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.Facing(3) + Saves.PastEarlyMilestones);
        game.EnterRing();
        game.FightToTheEnd();
        var lose = game.WaitFor<BattleLoseScreen>();

        game.Click(lose.rwSkipEnemy);
        game.CloseAdEarly();
        Assert.Equal(3, game.Data.currentBattleBotIndex);

        game.Click(lose.rwSkipEnemy);
        game.WatchAd();
        game.ReturnToLevel();
        // Rival 3 gives way to 4 only after the second, complete ad, and two clicks still count as
        // one offer.
        Assert.Equal((4, 0, 1), (game.Data.currentBattleBotIndex, game.Keys, game.TimesOffered("battle_skip")));
    }

    private static List<BoosterType> Boosters =>
        World.Get<BattleManager>().LocalPlayer.Module<PlayerBoosters>().ActiveBoosterTypes;

    /// <summary>
    /// Adjusts the offers before the game starts, so that screens read the changed values from the
    /// beginning.
    /// </summary>
    private static TestGame StartWith(Func<MonetizationConfig, MonetizationConfig> change) =>
        TestGame.Start(Saves.AtFood(2), adjust: Adjustments.Offers(change));

    private static List<BattleBoostersOffer.BoosterItem> Cells(BattleBoostersOffer offer) =>
        offer.Shown<BattleBoostersOffer.BoosterItem>();

    /// <summary>
    /// Compares the exact colour from the config, so the winning colour must differ from the normal
    /// one for the tests to mean anything.
    /// </summary>
    private static bool IsWinning(Label stat) =>
        stat.Color == AllServices.Config.uiGeneralConfig.battleScreensConfig.lobbyWinColor;
}
