/*
 * Checks the services that act on timers, with the game clock run forward and the wall clock moved
 * by hand. The local Start first sets the delays of all four kinds of offer to Never and then
 * applies the test's own change, so a single timer can be watched without the others cutting in.
 * The calendar tests use TestGame.Start and a restart instead, since a new day is also noticed
 * when the game starts.
 */
namespace SecondHelping.Tests;

/// <summary>What comes by the clock: booster offers, the sell offer, the coffee break and the next day.</summary>
public sealed class ScheduleTests
{
    /// <summary>
    /// A million seconds is more than eleven days of play, far longer than a test runs.
    /// </summary>
    private const float Never = 1e6f;

    private static InGameScreenBoostersService Boosters => AllServices.Get<InGameScreenBoostersService>();

    private static OverHeadBoostersService OverHead => AllServices.Get<OverHeadBoostersService>();

    private static AdSellMassService SellOffer => AllServices.Get<AdSellMassService>();

    private static CoffeeBreakService Coffee => AllServices.Get<CoffeeBreakService>();

    [Fact]
    public void Each_HUD_booster_is_offered_paid_for_by_an_ad_and_runs_its_time()
    {
        using var game = Start(Saves.AtFood(8), offers => offers with { boosterOfferDelay = 2 });
        var offered = new List<BoosterType>();
        Boosters.BoosterStarted.Add(Lifetime.Run, offered.Add);
        for (var i = 0; i < 3; i++)
        {
            // An offer is due after 2 s, so a limit of 3 s also checks that the next one follows
            // soon after the advertisement.
            game.Click(game.WaitFor<BoosterOfferScreen>(limit: 3).acceptButton);
            game.WatchAd();
        }

        // The order of the offers is not fixed, so they are sorted before comparing; the list also
        // shows that none came twice.
        Assert.Equal([BoosterType.DoubleHand, BoosterType.AutoClick, BoosterType.DoubleMass], offered.Order());
        Assert.All(offered, type => Assert.True(game.Player.Module<PlayerBoosters>().IsBoosterActive(type)));
        Assert.All(offered, type => Assert.Equal("Running", game.Hud.GetBoosterItem(type)!.animator.StateOf()));
        // A booster runs for a minute, and one second more passes the end of the last one started.
        game.Seconds(61);
        Assert.Empty(game.Player.Module<PlayerBoosters>().ActiveBoosterTypes);
        Assert.All(offered, type => Assert.Null(game.Hud.GetBoosterItem(type)));
    }

    [Fact]
    public void Tapping_SELL_five_times_a_second_as_a_booster_offer_opens_over_it_starts_no_ad()
    {
        using var game = Start(Saves.AtFood(8), offers => offers with { boosterOfferDelay = 2 });
        // The point is taken before the offer opens, because the taps must keep landing on the
        // same spot when another button covers it.
        var sell = game.Hud.resetHeightButton.ScreenPoint();
        // NaN stands for not yet opened; the loop needs it to tell waiting for the offer from the
        // two seconds after it.
        var openedAt = float.NaN;
        game.Screens.ScreenOpened.Add(Lifetime.Run, type =>
        {
            if (type == ScreenType.BoosterOfferScreen)
                openedAt = Clock.UnscaledTime;
        });

        // Its "Get it free" button lies over SELL, and the taps go on for a while before the player sees it.
        while (float.IsNaN(openedAt) || Clock.UnscaledTime - openedAt < 2)
        {
            // Ends the loop with a clear message if the offer never opens.
            Assert.True(Clock.UnscaledTime < 10, "No booster offer came.");
            game.Tap(sell);
            game.Frames(10);
        }

        Assert.False(game.IsAdShowing);
        var offer = game.Screen<BoosterOfferScreen>()!;
        // Proves that the taps really landed on the accept button; without this, the missing
        // advertisement could just mean that they missed it.
        Assert.Equal(offer.acceptButton.Object, UiEvents.HitAt(sell));

        // A later press works, so the button ignores only the taps carried over from before.
        game.Click(offer.acceptButton);
        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void Unlocking_a_booster_brings_its_offer_and_a_declined_one_waits_on_the_HUD_and_pauses_in_the_store()
    {
        // The delays all stay at Never, so the offer below can come only from unlocking the
        // booster with the purchase.
        using var game = Start(Saves.AtFood(2) + Saves.Rich, offers => offers);
        AllServices.Get<SportObjectsService>().BuyNewSportObject(false, game.Config.playersConfig.playerItemConfigs[3]);
        game.Click(game.WaitFor<BoosterOfferScreen>(limit: 12.1f).closeButton);
        game.Seconds(1);
        game.Click(game.Hud.GetBoosterItem(BoosterType.DoubleMass)!.selectButton);
        game.WatchAd();

        game.Click(game.Hud.storeButton);
        var left = Boosters.GetBoosterTimer(BoosterType.DoubleMass);
        game.Seconds(60);
        game.Click(game.WaitFor<StoreScreen>().backButton);
        game.WaitFor<InGameScreen>();

        // A minute in the store costs the timer at most the second around the change of screen.
        Assert.InRange(Boosters.GetBoosterTimer(BoosterType.DoubleMass), left - 1, left);
        Assert.NotNull(game.Hud.GetBoosterItem(BoosterType.DoubleMass));
        // The food bought gives 9 a bite, and the booster doubles it to 18.
        Assert.Equal(2 * 9, game.Player.CalculateMassIncreaseAmount(includeAds: true));
    }

    [Fact]
    public void Over_head_offers_run_out_unless_taken_and_never_come_twice_in_a_row()
    {
        using var game = Start(Saves.AtFood(6), offers => offers with { overHeadBoosterOfferDelay = 3 });
        var (started, ended) = (new List<BoosterType>(), new List<BoosterType>());
        OverHead.BoosterStarted.Add(Lifetime.Run, started.Add);
        OverHead.BoosterEnded.Add(Lifetime.Run, ended.Add);
        // The first offer is left alone: it ends without having started, so BoosterEnded also
        // reports offers that ran out.
        game.Until(() => ended.Count == 1, limit: 16);
        Assert.Empty(started);

        while (started.Distinct().Count() < 3)
        {
            // The choice is random, so the loop runs until all three have come, and this bound
            // stops it if one never does.
            Assert.True(started.Count < 30, "One of the boosters never comes.");
            // Four seconds pass the delay of 3 s, so an offer is up when the button is clicked.
            game.Seconds(4);
            game.Click(game.Player.PlayerReferences.playerCanvas.boosterBgButton);
            game.WatchAd();
            Assert.True(game.Player.Module<PlayerBoosters>().IsBoosterActive(started[^1]));
            game.Until(() => !OverHead.IsAnyBoosterActive(), limit: 61);
        }

        // Pairing the list with itself shifted by one compares neighbours: A, B, A gives (A, B)
        // and (B, A), which is allowed, while A, A is not.
        Assert.DoesNotContain(ended.Zip(ended.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void The_sell_offer_pays_the_multiplier_it_shows_and_then_starts_over()
    {
        using var game = Start(Saves.AtFood(8), offers => offers with
        {
            sellMassCooldownBounds = new(5),
            sellMassModifierBounds = new(1, 5),
        });
        game.TapUntil(() => SellOffer.Offering);
        game.Seconds(0.5f);
        // The service's multiplier is already one step ahead of the label, 3 against 2x. The
        // payment below must follow the label.
        Assert.Equal(("2x Sell", 3), (game.Hud.SellMassAdItem.modifierText.Text, SellOffer.SellMassModifier));

        game.Click(game.Hud.SellMassAdItem.adRewardButton);
        game.WatchAd();
        Assert.Equal(2 * game.Data.lastRecordMass, game.Money);
        // After the sale the multiplier is back at its lower bound of 1, and the cooldown has to
        // pass again.
        Assert.Equal((false, 1), (SellOffer.Offering, SellOffer.SellMassModifier));
    }

    /// <summary>
    /// Offers begin with food 3 and end before 26, where no further food is left to save for. At
    /// food 3 a balance of 4300 is already too much, but at 25 even 1e10 does not matter, as there
    /// is no second food that it could pay for.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 4300, false)]
    [InlineData(25, 1e10f, true)]
    [InlineData(26, 0, false)]
    public void The_sell_offer_needs_a_food_to_save_for_and_must_not_pay_for_two(int food, float money, bool comes)
    {
        using var game = Start(Saves.AtFood(food) + Saves.Holding(money), offers => offers);
        Assert.Equal(comes, SellOffer.CanShowOffer);
    }

    [Fact]
    public void The_coffee_break_waits_under_a_screen_and_a_rewarded_ad_restarts_it()
    {
        using var game = Start(Saves.AfterTutorial, offers => offers with { backEndCoffeeBreakTime = 20 });
        // NotifState turns on about five seconds before the break, which is why the timer is found
        // just below 5 further down.
        game.Until(() => Coffee.NotifState, limit: 200);
        game.Click(game.Hud.upgradesButton);
        var upgrades = game.WaitFor<UpgradesScreen>();
        // Ten seconds exceed what is left, so a timer that ran on under the screen would have
        // reached zero.
        game.Seconds(10);
        Assert.InRange(Coffee.NextCoffeeBreakTimer, 4.8f, 5);

        game.Click(upgrades.Object.FindAllBelow<UpgradeItem>().First().AdUpgradeButton);
        game.WatchAd();
        game.Click(upgrades.closeButton);
        // The advertisement sets the timer back to its full 20 s, and the notice on the HUD goes
        // away with it.
        Assert.InRange(Coffee.NextCoffeeBreakTimer, 19, 20);
        Assert.False(game.Hud.cofferBreakNotif.Active);
        game.WaitFor<CoffeeBreakScreen>(limit: 60);
    }

    /// <summary>
    /// On the same day nothing changes, three days away move day 1 on to 2 and not to 4, and day 7
    /// is followed by day 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(7, 1, 1)]
    public void The_calendar_moves_on_by_one_day_however_long_the_player_was_away(int day, int daysAway, int next)
    {
        using var game = TestGame.Start(Saves.AfterTutorial + (data => data.dailyRewardData.dayCounter = day));
        // Set so that a new day can be seen clearing it, while on the same day it has to stay.
        game.Data.dailyRewardData.claimedToday = true;
        game.WallClock.Advance(TimeSpan.FromDays(daysAway));
        game.Restart();
        game.Seconds(60);

        var calendar = game.Data.dailyRewardData;
        Assert.Equal((next, daysAway == 0), (calendar.dayCounter, calendar.claimedToday));
        // The countdown must aim at the next midnight of the moved clock and not at 24 hours after
        // the start.
        var toMidnight = (float)(Clock.Now.Date.AddDays(1) - Clock.Now).TotalSeconds;
        Assert.Equal(toMidnight, AllServices.Get<DailyRewardService>().CurrentTimer, 0.1f);
    }

    [Fact]
    public void A_day_ends_only_once_when_the_wall_clock_is_put_back_before_midnight()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.WallClock.Advance(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(10));
        game.Restart();
        // The countdown began with 10 s left, and the clock now says 15. The countdown therefore
        // ends first, and the clock reaches midnight 5 s later; the 20 s below cover both, and the
        // day may count only once.
        game.WallClock.Advance(TimeSpan.FromSeconds(-5));
        game.Seconds(20);
        Assert.Equal(2, game.Data.dailyRewardData.dayCounter);
    }

    [Fact]
    public void The_shipped_game_opens_neither_the_calendar_nor_the_cheats_even_when_a_day_ends()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.WallClock.Advance(Clock.Now.Date.AddDays(1) - Clock.Now - TimeSpan.FromSeconds(5));
        game.Restart();
        var opened = new List<ScreenType>();
        game.Screens.ScreenOpened.Add(Lifetime.Run, opened.Add);
        game.Seconds(10);

        // Shows that the day really ended within the ten seconds; otherwise the missing calendar
        // screen would prove nothing.
        Assert.Equal(2, game.Data.dailyRewardData.dayCounter);
        Assert.DoesNotContain(ScreenType.DailyRewardsScreen, opened);
        Assert.Null(World.Find<DailyRewardScreen>());
        Assert.Null(World.Find<CheatsScreen>());
    }

    /// <summary>A game in which no offer comes but those that the test brings near.</summary>
    private static TestGame Start(Action<DataHolder> save, Func<MonetizationConfig, MonetizationConfig> adjust) =>
        TestGame.Start(save, adjust: Adjustments.Offers(offers => adjust(offers with
        {
            boosterOfferDelay = Never,
            overHeadBoosterOfferDelay = Never,
            sellMassCooldownBounds = new(Never),
            backEndCoffeeBreakTime = Never,
        })));
}
