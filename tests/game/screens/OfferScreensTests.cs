/*
 * Checks that the offers that open over the level pay or answer once, however often they are
 * pressed. The booster and coffee break offers are opened directly through the screen manager,
 * while the food offer is reached through the buy button of the next food card. Callbacks, keys,
 * money and the food indexes then show what a press has done.
 */
namespace SecondHelping.Tests;

public sealed class OfferScreensTests
{
    [Theory]
    [InlineData(BoosterType.AutoClick, "60", "Tapping", true, "accept close")]
    [InlineData(BoosterType.DoubleMass, "30", "Swelling", false, "decline close")]
    [InlineData(BoosterType.DoubleHand, "30", "Juggling", true, "accept close")]
    public void A_booster_is_acted_out_and_the_answer_is_handed_back_once(
        BoosterType type, string seconds, string act, bool accept, string answers)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var heard = new List<string>();
        game.Screens.Open(ScreenType.BoosterOfferScreen, new BoosterScreenData
        {
            boosterConfig = game.Config.boostersPackConfig.GetBoosterConfig(type)!,
            onAccept = () => heard.Add("accept"),
            onDecline = () => heard.Add("decline"),
            onClose = () => heard.Add("close"),
        });
        var offer = game.WaitFor<BoosterOfferScreen>();

        Assert.Equal((seconds, act), (offer.durationText.Text, offer.girlAnimator.StateOf(layer: 1)));
        Assert.Equal(type == BoosterType.AutoClick, offer.girlFingerAnimator.IsRunning);
        Assert.Equal(type == BoosterType.DoubleMass, offer.doubleFatParticles.IsPlaying);

        // The point is worked out while the offer still exists, because the first tap closes it.
        // The second tap goes to the same place on the screen and must add nothing to the answers.
        var button = (accept ? offer.acceptButton.Button : offer.closeButton).ScreenPoint();
        game.Tap(button);
        game.Tap(button);
        Assert.Equal(answers, string.Join(' ', heard));
        Assert.False(offer.IsAlive());
    }

    [Fact]
    public void A_booster_offer_takes_no_click_while_it_springs_up()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var heard = new List<string>();
        var offer = (BoosterOfferScreen)game.Screens.Open(ScreenType.BoosterOfferScreen, new BoosterScreenData
        {
            boosterConfig = game.Config.boostersPackConfig.GetBoosterConfig(BoosterType.DoubleMass)!,
            onDecline = () => heard.Add("decline"),
        });

        // One frame and then 0.2 seconds after opening, the close button is already tapped but
        // must not answer. After 0.2 seconds more the same tap counts, so the list ends with a
        // single "decline" and not three.
        game.Frames();
        game.Tap(offer.closeButton.ScreenPoint());
        game.Seconds(0.2f);
        game.Tap(offer.closeButton.ScreenPoint());
        Assert.Empty(heard);

        game.Seconds(0.2f);
        game.Tap(offer.closeButton.ScreenPoint());
        Assert.Equal(["decline"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coffee_break_pays_once_whether_or_not_an_ad_can_be_shown(bool offline)
    {
        using var game = TestGame.Start(
            Saves.AfterTutorial + Saves.Holding(keys: 60) + Saves.PastEarlyMilestones, offline: offline);
        game.Seconds(60);
        game.Screens.Open(ScreenType.CoffeeBreakScreen);
        var screen = game.WaitFor<CoffeeBreakScreen>();
        Assert.Equal("+3", screen.keysAmountText.Text);

        game.Click(screen.showInterButton);
        // This tap repeats the click at the same point. Offline no ad comes up, yet the reward is
        // still due: 60 keys and the 3 on offer make 63 in both cases.
        game.Tap(screen.showInterButton.ScreenPoint());
        Assert.Equal(!offline, game.IsAdShowing);

        game.ReturnToLevel();
        Assert.Equal((63, false), (game.Keys, screen.IsAlive()));
    }

    [Fact]
    public void The_next_food_is_given_for_a_whole_ad_and_costs_no_money()
    {
        using var game = TestGame.Start(Saves.AtFood(4) + Saves.Holding(money: 9000));
        var offer = game.Open<AdFoodOfferScreen>(game.NextFoodCard.buyMoneyButton);
        Assert.Equal(("Doughnut", "21"), (offer.currFoodTitleText.Text, offer.currFoodMassText.Text));
        Assert.Equal(("Cupcake", "30"), (offer.nextFoodTitleText.Text, offer.nextFoodMassText.Text));

        game.Click(offer.adButton);
        // An ad closed early gives nothing: the last unlocked index stays at 5 and the offer
        // remains open, so its button can be clicked again.
        game.CloseAdEarly();
        Assert.Equal(5, game.Data.playerSportObjectsData.lastUnlockedObjectIndex);

        game.Click(offer.adButton);
        game.WatchAd();
        game.Until(() => !offer.IsAlive(), limit: 2);
        // The food index has moved on to 6, while the balance is 2700 below the starting 9000. A
        // further charge for the food given by the ad would make it lower still.
        Assert.Equal((6, 6300), (game.Data.playerSportObjectsData.currObjectIndex, game.Money));
        // Two clicks on the ad button still count as one offer, since the offer appeared only
        // once.
        Assert.Equal(1, game.TimesOffered("next_food_offer"));
    }
}
