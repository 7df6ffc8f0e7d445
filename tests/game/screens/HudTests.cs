/*
 * Exercises the HUD of the level: tapping and its effects, badges, food cards, boosters, the
 * selling bubble and the coffee countdown. The tests put the game into a state through a save,
 * adjusted offers or a service call, let time pass and then compare widgets with the wallet, the
 * saved data or the config. Widgets are often destroyed or hidden as time passes, so the order of
 * reading and waiting matters.
 */
namespace SecondHelping.Tests;

public sealed class HudTests
{
    private static OverHeadBoostersService OverHead => AllServices.Get<OverHeadBoostersService>();

    [Fact]
    public void A_tap_on_the_level_lifts_and_a_tap_on_a_widget_does_not()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var pace = game.Player.Module<PlayerMultipleTap>();
        var resting = pace.TapPerformanceProgress;

        // Clicks on widgets must not count as taps for lifting, so the tapping pace stays at its
        // resting value.
        game.Click(game.NextFoodCard.buyMoneyButton);
        game.Click(game.Hud.SportObjectsList.Items[0]);
        Assert.Equal(resting, pace.TapPerformanceProgress);

        game.Tap(TestGame.EmptySpot);
        Assert.True(pace.TapPerformanceProgress > resting);
        // The ripple is added as the HUD's last child, so it has to be picked up right after the
        // tap, before something else is added.
        var ripple = game.Hud.Object.Children[^1];
        Assert.True(Vector2.Distance(TestGame.EmptySpot, ripple.ScreenPoint()) < 1);

        game.TapUntil(() => game.Hud.Shown<MassIncomeItem>().Count > 0);
        var popup = game.Hud.Shown<MassIncomeItem>()[0];
        Assert.Equal("3", popup.massAmountText.Text);
        game.Seconds(1.1f);
        // Both effects remove themselves: 1.1 seconds are enough for the popup and the older
        // ripple to be gone.
        Assert.False(ripple.IsAlive() || popup.IsAlive());
        Assert.Equal(TextHelper.FormatMass((float)game.Mass), game.Hud.massText.Text);
    }

    [Theory]
    [InlineData(60, 30, 0)]
    [InlineData(300, 0, 1)]
    [InlineData(0, 120, 1)]
    public void A_mass_popup_makes_way_only_for_a_newer_one_that_lands_on_it(float x, float y, float scale)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        // With the player switched off, no popups of its own can get in between the two placed by
        // hand.
        game.Player.Object.Active = false;
        var older = Pop(Vector2.Zero);
        var newer = Pop(new Vector2(x, y));

        // At an offset of (60, 30) the newer popup covers the older one, which shrinks to 0. At
        // 300 across or 120 up they don't touch and both keep their full scale.
        Assert.Equal((scale, 1), (older.LocalScale.X, newer.LocalScale.X));

        SceneObject Pop(Vector2 place)
        {
            var popup = game.Config.prefabsConfig.massIncomeItem.Instantiate(game.Hud.massIncomeItemsBounds.Object);
            popup.Object.Frame.AnchoredPosition = place;
            popup.Init(500);
            game.Seconds(0.2f);
            // The scale is animated on the parent of the text and not on the popup itself, so that
            // parent is what the test needs.
            return popup.massAmountText.Object.Parent!;
        }
    }

    [Fact]
    public void The_wind_blows_only_while_the_tapping_is_fast()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var wind = game.Hud.speedTappingParticle;
        Assert.False(wind.IsPlaying);
        game.TapUntil(() => wind.IsPlaying, limit: 5);
        game.Until(() => !wind.IsPlaying, limit: 5);
    }

    /// <summary>
    /// The first upgrade is affordable from 10 and both are at 150. The store badge is off at 50
    /// keys and on at 51.
    /// </summary>
    [Theory]
    [InlineData(9, 50, 0, false)]
    [InlineData(10, 51, 1, true)]
    [InlineData(150, 0, 2, false)]
    public void The_badges_follow_the_wallet(float money, float keys, int upgrades, bool store)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, money);
        // Adds the difference to what the save already holds, so the total is exactly the number
        // in the row.
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Key, keys - game.Keys);

        Assert.Equal(upgrades > 0, game.Hud.upgradesNotif.Active);
        Assert.Equal($"{upgrades}", game.Hud.upgradesNotifAmountText.Text);
        Assert.Equal(store, game.Hud.storeNotif.Active);
    }

    /// <summary>
    /// Index 2 is the third food. Enemy 7 is the last one, so index 8 means that none are left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 7, true)]
    [InlineData(2, 8, false)]
    public void Battles_are_offered_from_the_third_food_while_enemies_are_left(int food, int enemy, bool offered)
    {
        using var game = TestGame.Start(Saves.AtFood(food) + Saves.Facing(enemy));
        Assert.Equal(offered, game.Hud.battleButton.Object.Active);
    }

    /// <summary>
    /// The share is mass / record, kept between 0.1 and 1: 100 / 100,000 = 0.001 is raised to 0.1,
    /// and 200,000 / 100,000 = 2 is cut to 1. A record of 0 gives 0.1 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1f)]
    [InlineData(100, 100_000, 0.1f)]
    [InlineData(50_000, 100_000, 0.5f)]
    [InlineData(200_000, 100_000, 1)]
    public void The_burst_of_a_sale_grows_with_its_share_of_the_record(float mass, float record, float share)
    {
        using var game = TestGame.Start(
            Saves.AtFood(0) + (data => (data.lastMass, data.lastRecordMass) = (mass, record)),
            adjust: WithWeightlessFirstFood);
        var burst = game.Hud.sellMassParticles;
        // The full rate has to be read before the sale, because the sale changes it.
        var fullRate = burst.Rate;

        game.Click(game.Hud.resetHeightButton);
        Assert.True(burst.IsPlaying);
        Assert.Equal(share, burst.Rate / fullRate, 0.001f);
    }

    [Theory]
    [InlineData(359, 1)]
    [InlineData(360, 2)]
    public void The_next_food_is_bought_from_its_exact_price_on(float money, int food)
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money));
        game.Click(game.NextFoodCard.buyMoneyButton);

        var foods = game.Config.playersConfig.playerItemConfigs;
        // The HUD shows two cards, the food in hand and the one after it. At 359 they stay at
        // foods 1 and 2, at 360 they move on to 2 and 3.
        Assert.Equal(
            [foods[food].title, foods[food + 1].title],
            game.Hud.Shown<InGameScreen.FoodItem>().Select(card => card.foodTitleText.Text));
    }

    [Fact]
    public void Every_fifth_food_can_be_had_for_an_ad_that_is_watched_to_its_end()
    {
        using var game = TestGame.Start(Saves.AtFood(4));
        // A change of money refreshes the card, which must not count the same offer a second time.
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, 1);
        Assert.Equal(1, game.TimesOffered("next_food"));

        game.Click(game.NextFoodCard.buyAdButton);
        game.CloseAdEarly();
        Assert.Equal(4, game.Data.playerSportObjectsData.currObjectIndex);

        game.Click(game.NextFoodCard.buyAdButton);
        game.WatchAd();
        // The food moves on from 4 to 5 while the single coin stays in the wallet, so the ad alone
        // paid for it.
        Assert.Equal((5, 1), (game.Data.playerSportObjectsData.currObjectIndex, game.Money));
        Assert.False(game.NextFoodCard.buyAdButton.Object.Active);
    }

    [Fact]
    public void An_ad_button_follows_the_network_unless_its_owner_has_switched_it_off()
    {
        using var game = TestGame.Start(Saves.AtFood(4), offline: true);
        var offer = game.NextFoodCard.buyAdButton;
        Assert.False(offer.Button.Interactable);

        Device.IsNetworkReachable = true;
        // The button doesn't react at once to the network; its new state is due within 2.1
        // seconds.
        game.Seconds(2.1f);
        Assert.True(offer.Button.Interactable);

        // The network is still reachable here, so the owner's switch must outweigh it even after
        // the same wait.
        offer.ChangeInteractabilityState(false);
        game.Seconds(2.1f);
        Assert.False(offer.Button.Interactable);
    }

    [Fact]
    public void A_booster_button_starts_its_booster_once_runs_down_and_leaves()
    {
        using var game = TestGame.Start(Saves.AtFood(1));
        // The same type is asked for twice, yet only one button may appear.
        game.Hud.SpawnBoosters([BoosterType.DoubleMass, BoosterType.DoubleMass]);
        game.Seconds(0.5f);
        var button = Assert.Single(game.Hud.Shown<InGameScreen.BoosterItem>());
        Assert.Equal(1, game.TimesOffered("booster_menu"));

        game.Click(button.selectButton);
        game.WatchAd();
        game.Seconds(14.5f);
        // Half the fill is left after 14.5 seconds, which puts the whole run near 30 seconds, so a
        // limit of 17 covers the rest.
        Assert.Equal(0.5f, button.bgFillImage.Fill, 0.05f);

        // While the booster runs, a second click must not ask for another ad.
        game.Click(button.selectButton);
        Assert.False(game.IsAdShowing);
        game.Until(() => !button.IsAlive(), limit: 17);
    }

    [Fact]
    public void The_arm_shows_while_either_booster_taps_and_no_screen_covers_it()
    {
        using var game = TestGame.Start(Saves.AtFood(1));
        var (hud, arm) = (game.Hud, game.Hud.boosterArm);

        OverHead.UseBooster(BoosterType.xClick, setupTimer: true);
        Assert.True(arm.Active);
        var settings = game.Open<SettingsScreen>(hud.settingsButton);
        Assert.False(arm.Active);
        game.CloseWith(settings.closeButton);
        Assert.True(arm.Active);
        // The arm has to go when the booster runs out, without a screen change to refresh it.
        game.Until(() => !OverHead.IsAnyBoosterActive(), limit: 60);
        Assert.False(arm.Active);

        var menu = AllServices.Get<InGameScreenBoostersService>();
        menu.UseBooster(BoosterType.AutoClick, setupTimer: true);
        OverHead.UseBooster(BoosterType.xClick, setupTimer: true);
        // The over-head booster ends first while the one from the menu still runs. The arm must
        // stay until both are over.
        game.Until(() => !OverHead.IsAnyBoosterActive(), limit: 60);
        Assert.True(arm.Active);
        game.Until(() => !menu.IsAnyBoosterActive(), limit: 60);
        Assert.False(arm.Active);
    }

    [Fact]
    public void The_sell_bubble_pays_its_multiple_but_asks_for_no_ad_during_a_reset()
    {
        using var game = TestGame.Start(Saves.Early + Saves.Holding(), adjust: Adjustments.Offers(
            offers => offers with { sellMassCooldownBounds = new(3) }));
        var bubble = game.Hud.SellMassAdItem;
        // The button can't be reached until the bubble has grown to full scale.
        Assert.NotNull(bubble.adRewardButton.Obstacle());
        game.Until(() => bubble.Object.LocalScale.X >= 1);
        Assert.Equal("2x Sell", bubble.modifierText.Text);

        game.Click(game.Hud.resetHeightButton);
        // The sale just started is still resetting the player, so this click must open no ad.
        game.Click(bubble.adRewardButton);
        Assert.False(game.IsAdShowing);

        // Waits for the reset to end and for some new mass, so that the doubled payment stands out
        // from the tolerance of 1.
        game.Until(() => !game.Player.Growth.IsResetting && game.Mass > 20);
        game.Click(bubble.adRewardButton);
        // Worked out between the click and the end of the ad: the money so far plus twice the mass
        // at that moment.
        var expected = game.Money + 2 * game.Mass;
        game.WatchAd();
        Assert.Equal(expected, game.Money, 1f);
        game.Until(() => bubble.Object.LocalScale.X == 0, limit: 1);
    }

    [Fact]
    public void The_coffee_badge_counts_down_and_survives_leaving_the_level()
    {
        // The long delay keeps booster offers from getting in the way while the test waits for the
        // break.
        using var game = TestGame.Start(Saves.Early, adjust: Adjustments.Offers(
            offers => offers with { backEndCoffeeBreakTime = 8, boosterOfferDelay = 999 }));
        var hud = game.Hud;
        game.Until(() => hud.cofferBreakNotif.Active, limit: 200);
        // The badge appears only for the last five seconds, so it starts at 00:05 and shows 00:03
        // two seconds later.
        Assert.Equal("00:05", hud.coffeeBreakTimerText.Text);
        game.Seconds(2);
        Assert.Equal("00:03", hud.coffeeBreakTimerText.Text);

        game.Open<StoreScreen>(hud.storeButton);
        // The HUD is destroyed while its countdown is still running, and the change of screen must
        // come through that.
        Assert.False(hud.IsAlive());
    }

    [Fact]
    public void The_cheat_switch_makes_the_next_food_free_at_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial, adjust: config => config with { cheats = true });
        var cheats = World.Get<CheatsScreen>();
        Assert.Equal("Free items: Off", cheats.freeItemsButtonText.Text);

        game.Click(cheats.freeItemsButton);
        Assert.Equal("Free items: On", cheats.freeItemsButtonText.Text);
        // No money is added, and the card must accept the purchase right after the switch, without
        // a restart.
        game.Click(game.NextFoodCard.buyMoneyButton);
        Assert.Equal(2, game.Data.playerSportObjectsData.currObjectIndex);
    }

    /// <summary>Keeps the mass where the save put it, although the player starts eating at once.</summary>
    private static MainGameConfig WithWeightlessFirstFood(MainGameConfig config)
    {
        var foods = config.playersConfig.playerItemConfigs;
        // The entry is replaced in place, so the returned config is the same object that came in.
        // Prefab, icon and colour are carried over to keep the food displayable; with an income of
        // 0, eating leaves the mass as it is.
        foods[0] = new FoodObjectConfig
        {
            playerSportObjectPrefab = foods[0].playerSportObjectPrefab,
            iconSprite = foods[0].iconSprite,
            color = foods[0].color,
            title = "Air",
            massIncome = 0,
            price = 0,
        };
        return config;
    }
}
