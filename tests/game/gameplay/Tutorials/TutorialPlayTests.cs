/*
 * Plays the introduction and battle tutorials through the HUD and checks the saved progress, the
 * pointing hand and the hint. The tests start from a prepared save, drive the game by taps or by
 * moving the tutorial on directly, and then read the current step from the tutorials service. The
 * hand is looked up in the world at each use, because it comes and goes as tutorials start, end or
 * lose their screen.
 */
namespace SecondHelping.Tests;

public sealed class TutorialPlayTests
{
    private static TutorialsService Tutorials => AllServices.Get<TutorialsService>();

    private static TutorialHand? Hand => World.Find<TutorialHand>();

    [Fact]
    public void A_newcomer_who_only_taps_where_the_hand_points_gets_through_the_introduction()
    {
        using var game = TestGame.Start();
        // The steps are consecutive integers, so counting up visits them in playing order.
        for (var step = IntroductionStep.Eat; step <= IntroductionStep.Upgrade; step++)
        {
            game.Seconds(2);
            Assert.Equal(step, Tutorials.CurrentTutorialStep);
            Assert.Single(Hints(game));
            Assert.True(Hand!.look.Active);
            AssertHandIsAboveBanner(game);

            // Eating takes many taps, the other steps one. The loop stops as soon as the step
            // changes, so 200 is only a ceiling; if it runs out, the step check of the next round
            // fails.
            var taps = step == IntroductionStep.Eat ? 200 : 1;
            for (var i = 0; i < taps && Tutorials.CurrentTutorialStep == step; i++)
            {
                // The hand's place is read again for each tap, so the taps follow it when it
                // moves.
                game.Tap(Hand.ScreenPoint());
                game.Frames(10);
            }
        }

        Assert.Equal([TutorialType.Introduce], game.Data.tutorialsData.completedTutorials);
        Assert.Equal(1, game.Data.playerSportObjectsData.currObjectIndex);
        // Only the first upgrade was bought, so the second is still at level 1.
        Assert.Equal([2, 1], game.Data.upgradesData.upgradeDatas.Select(upgrade => upgrade.upgradeLevel));
        Assert.Null(Hand);
        Assert.Empty(Hints(game));

        game.CloseWith(game.Screen<UpgradesScreen>()!.closeButton);
        Assert.All(game.Hud.buttonsWithSound, button => Assert.True(button.Interactable));
    }

    [Fact]
    public void A_contrary_player_who_clicks_everything_else_first_cannot_derail_the_introduction()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;

        Stray(hud.resetHeightButton, hud.upgradesButton, game.NextFoodCard.buyMoneyButton);
        var settings = game.Open<SettingsScreen>(hud.settingsButton);
        // An open screen hides the hand's look, but the hand itself still exists.
        Assert.False(Hand!.look.Active);
        game.CloseWith(settings.closeButton);
        game.TapUntil(() => Tutorials.CurrentTutorialStep == IntroductionStep.Sell);

        Stray(hud.upgradesButton, game.NextFoodCard.buyMoneyButton);
        // During the Sell step this button is the one that counts. Once clicked, it becomes a
        // stray button itself, as the next line checks.
        game.Click(hud.resetHeightButton);
        Stray(hud.upgradesButton, hud.resetHeightButton);
        game.Click(game.NextFoodCard.buyMoneyButton);

        // The third food costs 360, so with 1000 in hand a refused purchase can't be put down to a
        // lack of money.
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, 1000);
        game.Frames();
        Stray(game.NextFoodCard.buyMoneyButton);
        Assert.Equal(1, game.Data.playerSportObjectsData.lastUnlockedObjectIndex);

        var upgrades = game.Open<UpgradesScreen>(hud.upgradesButton);
        // Closing must have no effect in this step: a second later the same screen still has to
        // sell an upgrade. The second upgrade finishes the introduction just as well as the first.
        game.Click(upgrades.closeButton);
        game.Seconds(1);
        game.Click(upgrades.Items[1].MoneyUpgradeButton);
        Assert.True(game.Data.tutorialsData.IsCompleted(TutorialType.Introduce));

        // Clicks the given buttons plus the inventory and store buttons, and checks after each
        // click that the level is still in play and the step is the one noted at the start.
        void Stray(params Button[] more)
        {
            var step = Tutorials.CurrentTutorialStep;
            foreach (var button in more.Concat([hud.foodInventoryButton, hud.storeButton]))
            {
                game.Click(button);
                // The message is built even when the check passes, so each button passed in must
                // show at least one label.
                Assert.True(game.IsLevelPlayable, $"The button \"{button.Shown<Label>()[0].Text}\" led away.");
                Assert.Equal(step, Tutorials.CurrentTutorialStep);
            }
        }
    }

    [Theory]
    [InlineData(4, 10, 1)]
    [InlineData(25, 25, 0)]
    public void The_upgrades_step_tops_the_money_up_to_the_first_price(float before, float after, int reports)
    {
        // With 4 in hand the player is raised to 10 and one report is written; 25 already covers
        // the price, so it stays 25 with no report.
        using var game = TestGame.Start(UnfinishedIntroduction(Saves.AtFood(1)) + Saves.Holding(before));
        SkipTo(IntroductionStep.OpenUpgrades);
        game.Open<UpgradesScreen>(game.Hud.upgradesButton);

        Assert.Equal(after, game.Money);
        // Opening the screen is itself what moves the tutorial from OpenUpgrades to Upgrade.
        Assert.Equal(IntroductionStep.Upgrade, Tutorials.CurrentTutorialStep);
        Assert.Equal(reports, game.Journal().Count(line => line.Values.ContainsValue("upgrade_screen_tutorial")));
    }

    [Fact]
    public void A_player_who_can_afford_no_upgrade_is_not_shut_in()
    {
        // With both upgrades at level 2 the saved money buys neither, so the close button has to
        // work here and the introduction has to count as done.
        using var game = TestGame.Start(UnfinishedIntroduction(Saves.AtFood(1))
            + (data => data.upgradesData.upgradeDatas.ForEach(upgrade => upgrade.upgradeLevel = 2)));
        SkipTo(IntroductionStep.OpenUpgrades);

        game.CloseWith(game.Open<UpgradesScreen>(game.Hud.upgradesButton).closeButton);
        Assert.True(game.Data.tutorialsData.IsCompleted(TutorialType.Introduce));
    }

    [Fact]
    public void The_third_food_brings_a_hand_that_leads_to_the_battle()
    {
        // 360 is the exact price of the third food, whose purchase starts the battle tutorial.
        using var game = TestGame.Start(Saves.AfterIntroduction + Saves.Holding(money: 360));
        Assert.Null(Hand);
        game.Click(game.NextFoodCard.buyMoneyButton);
        game.Seconds(2);
        Assert.Single(Hints(game));

        AssertHandIsAboveBanner(game);
        game.Tap(Hand!.ScreenPoint());
        game.WaitFor<BattleLobbyScreen>();
        Assert.True(game.Data.tutorialsData.IsCompleted(TutorialType.Battle));
        Assert.Null(Hand);
    }

    [Fact]
    public void The_battle_hand_waits_out_of_sight_for_a_player_who_goes_elsewhere()
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.UntaughtInBattle);
        // Food 0 is too early for battles, so the hand stays in the world but out of sight and the
        // hint is gone. Taking food 2 again brings both back.
        foreach (var food in (int[])[0, 2])
        {
            var inventory = game.Open<FoodInventoryScreen>(game.Hud.foodInventoryButton);
            Assert.False(Hand!.look.Active);
            game.Click(inventory.Shown<FoodInventoryScreen.FoodItem>()[food].selectButton);
            game.CloseWith(inventory.closeButton);
            Assert.Equal(food == 2, Assert.Single(World.Running<TutorialHand>().ToList()).look.Active);
            Assert.Equal(food == 2, Hints(game).Count == 1);
        }

        var store = game.OpenStore();
        // Unlike the inventory, which only hides the hand, the store removes it; the return to the
        // level must bring one back.
        Assert.Null(Hand);
        game.Open<InGameScreen>(store.backButton);
        Assert.True(Hand!.look.Active);
    }

    [Fact]
    public void An_unfinished_introduction_is_neither_replaced_by_the_battle_tutorial_nor_advanced_by_the_lobby()
    {
        using var game = TestGame.Start(UnfinishedIntroduction(Saves.AtFood(2)));
        // With food 2 in hand this event could start the battle tutorial, but the unfinished
        // introduction must keep its place.
        AllServices.Get<SportObjectsService>().sportObjectChanged.Raise();
        Assert.True(Tutorials.IsStepAndType(TutorialType.Introduce, IntroductionStep.Eat));

        GameBootstrapper.instance.GameStateMachine.Enter<BattleState>();
        game.WaitFor<BattleLobbyScreen>();
        Assert.True(Tutorials.IsStepAndType(TutorialType.Introduce, IntroductionStep.Eat));
    }

    /// <summary>
    /// Joined delegates run from left to right, so the list is emptied after the given save has
    /// filled it. Put before the save, the change could be overwritten.
    /// </summary>
    private static Action<DataHolder> UnfinishedIntroduction(Action<DataHolder> save) =>
        save + (data => data.tutorialsData.completedTutorials = []);

    /// <summary>
    /// Does nothing if the tutorial is already at or past the step. It relies on MoveToNextStep
    /// raising the step; otherwise the loop would not end.
    /// </summary>
    private static void SkipTo(int step)
    {
        while (Tutorials.CurrentTutorialStep < step)
            Tutorials.MoveToNextStep();
    }

    private static void AssertHandIsAboveBanner(TestGame game)
    {
        // The picture of the hand is the last child of its look. The point taken on it lies three
        // quarters across its lower edge.
        var hand = Hand!.look.Children[^1];
        var cuff = Canvas.ToScreen(hand, hand.Frame.Bounds.PointAt(new Vector2(0.75f, 0)));
        // Screen Y grows upwards, so a greater value means above the HUD's lower edge.
        Assert.True(cuff.Y > Canvas.ToScreen(game.Hud.Object, game.Hud.Object.Frame.Bounds.Min).Y);
    }

    private static List<SceneObject> Hints(TestGame game) =>
        [.. game.Hud.Object.Tree().Where(node => node.Name == "Hint")];
}
