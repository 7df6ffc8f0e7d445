/*
 * Checks the rules by which money, keys, upgrades, foods, ranks and items change hands. Most tests
 * start from a prepared save, call the service in question directly and compare the balance or the
 * saved data before and after. Config is adjusted or save data overwritten where a case needs
 * exact numbers, and a restart shows what was really kept.
 */
namespace SecondHelping.Tests;

public sealed class EconomyTests
{
    private static UpgradesService Upgrades => AllServices.Get<UpgradesService>();

    private static RankRatingService Ranks => AllServices.Get<RankRatingService>();

    /// <summary>
    /// With initValue 1 and rate 2, Exponential multiplies by 1 + 2 at each level and already does
    /// so at level 1, while Geometric multiplies by 2 from level 2 on. EachStepIncreaseBy adds the
    /// steps in turn: 1, 1 + 5, 6 + 10, 16 + 1. ArithmeticArithmetic adds 2, then 3, then 4, as the
    /// increase itself grows by arithmeticAdd.
    /// </summary>
    [Theory]
    [InlineData(UpgradeCalculationType.Exponential, 3, 9, 27, 81)]
    [InlineData(UpgradeCalculationType.Geometric, 1, 2, 4, 8)]
    [InlineData(UpgradeCalculationType.Arithmetic, 1, 3, 5, 7)]
    [InlineData(UpgradeCalculationType.EachStepIncreaseBy, 1, 6, 16, 17)]
    [InlineData(UpgradeCalculationType.ArithmeticArithmetic, 1, 3, 6, 10)]
    public void Formulas_give_their_first_four_levels(UpgradeCalculationType type, params int[] values)
    {
        var formula = new UpgradeCalculationData
        {
            upgradeValueType = UpgradeValueType.RealValue,
            calculationType = type,
            initValue = 1,
            rate = 2,
            arithmeticAdd = 1,
            steps = [5, 10, 1],
        };
        Assert.Equal(
            values, Enumerable.Range(1, 4).Select(n => (int)UpgradesCalculationHelper.CalculateValue(formula, n)));
    }

    [Fact]
    public void Upgrades_cost_10_then_150_then_their_formula_and_raise_the_earnings()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 1500));
        var paid = new List<double>();
        for (var level = 1; level <= 4; level++)
        {
            // The price is measured as the drop in the balance, so it is the amount really taken
            // and not the one announced.
            var before = game.Money;
            Upgrades.MakeUpgrade(UpgradeType.Earnings, forFree: false);
            paid.Add(before - game.Money);
        }

        Assert.Equal([10, 150, 450, 832], paid);
        Assert.Equal(MathF.Pow(1.07f, 4), GlobalVariables.massModifier, 0.001f);
        // The four upgrades cost 1442 of the 1500, and the remaining 58 do not pay for a fifth.
        Assert.False(Upgrades.CanMakeUpgrade(out _));
    }

    [Fact]
    public void Amounts_beyond_32_bits_are_paid_in_full_and_saturate_only_in_the_report()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        AllServices.Get<RewardsService>().TakeReward(new Reward(RewardType.Money, 1e11f));
        Assert.Equal(1e11f, game.Money);

        // Entry 1 is the earnings upgrade; level 32 is high enough for its cost to exceed the
        // largest int.
        game.Data.upgradesData.upgradeDatas[1].upgradeLevel = 32;
        var cost = Upgrades.GetAnyUpgradeValue(UpgradeType.Earnings, UpgradeValueType.Cost);
        Upgrades.MakeUpgrade(UpgradeType.Earnings, forFree: false);
        Assert.True(cost > int.MaxValue);
        // The cast makes the subtraction run in double, since neighbouring floats near 1e11 are
        // 8192 apart and would hide a wrong payment.
        Assert.Equal((double)1e11f - cost, game.Money);
        // The balance stays exact, while the reported event carries 2147483647 in place of the
        // larger amount.
        Assert.Contains($"{int.MaxValue}", game.LastEvent("soft_currency_transition").Summary);
    }

    [Fact]
    public void A_payment_larger_than_the_balance_empties_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Holding(money: 5));
        AllServices.Get<CurrencyService>().AddCurrency(CurrencyType.Money, -8);
        // 5 - 8 ends at 0 and not at -3.
        Assert.Equal(0, game.Money);
    }

    /// <summary>
    /// The numbers are positions in the ladder counted from 0, so the fifth food is 4. Declined
    /// offers return after each second purchase. An accepted one at 4 makes the loop buy 5 with an
    /// ad; then 6, 7 and 8 pass without an offer and the next comes at 9.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 4, 6, 8, 10, 12 })]
    [InlineData(true, new[] { 4, 9 })]
    public void The_next_food_is_offered_from_the_fifth_on(bool accept, int[] offeredAfter)
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Rich);
        var (foods, ladder) = (AllServices.Get<SportObjectsService>(), game.Config.playersConfig.playerItemConfigs);
        var offers = new List<int>();
        for (var index = 2; index <= 12; index++)
        {
            foods.BuyNewSportObject(withAd: false, ladder[index]);
            if (!game.Screens.IsOpened(ScreenType.FoodItemAdOfferScreen))
                continue;

            offers.Add(index);
            game.Screens.Close(ScreenType.FoodItemAdOfferScreen);
            // The offered food is bought here, and the increment keeps the loop from buying it a
            // second time.
            if (accept)
                foods.BuyNewSportObject(withAd: true, ladder[++index]);
        }

        Assert.Equal(offeredAfter, offers);
    }

    /// <summary>
    /// Dots stand for skipped places: at place 6 the neighbours start at 5, so 4 is missing, while
    /// at place 5 all seven rows follow on. A record of 9000 lies above the upper bound of 500 and
    /// takes first place; with record 0 the weight of 40 lies below the lower bound of 50.
    /// </summary>
    [Theory]
    [InlineData(0, "1 2 3 ... 999 [1000] 1001")]
    [InlineData(215, "1 2 3 ... 206 [207] 208")]
    [InlineData(432.5f, "1 2 3 ... 5 [6] 7")]
    [InlineData(434, "1 2 3 4 [5] 6 7")]
    [InlineData(9000, "[1] 2 3 4 5 6 7")]
    public void The_leaderboard_shows_the_top_and_the_neighbours_in_order_of_weight(float record, string places)
    {
        using var game = TestGame.Start(Saves.AfterTutorial, adjust: config => config with
        {
            rankRatingConfig = config.rankRatingConfig with { weightBounds = new(50, 500), usersCount = 1000 },
            playersConfig = config.playersConfig with { initWeight = record == 0 ? 40 : 60 },
        });
        game.Data.lastRecordMass = record;

        var rows = Ranks.GetPlayerItemDatas(out var dots);
        var shown = rows.ConvertAll(row => row.isLocal ? $"[{row.place}]" : $"{row.place}");
        shown.InsertRange(3, dots ? ["..."] : []);
        Assert.Equal(places, string.Join(' ', shown));
        // Asking twice must give equal rows, so the weights of the other places have to be kept
        // between calls.
        Assert.Equal(rows, Ranks.GetPlayerItemDatas(out _));
        Assert.Equal(rows.Count, game.Data.leaderboardData.playerDatas.Count);
        if (record > 0)
            Assert.Equal(rows.OrderByDescending(row => row.mass), rows);
    }

    [Fact]
    public void A_rank_reward_is_paid_once_only_when_earned_and_whole_even_if_the_game_closes_at_once()
    {
        // With the counter at 99 the early milestones count as paid, so the 15 keys below can only
        // come from the rank reward.
        using var game = TestGame.Start(Saves.AfterTutorial + (data => data.milestoneMassCounter = 99));
        var reward = game.Config.rankRatingConfig.rankRewardConfigs[0];
        Ranks.ClaimReward(reward);
        // The record is still too low here, so the claim must leave no trace that would block the
        // later one.
        Assert.Empty(game.Data.leaderboardData.claimedRanks);

        game.Data.lastRecordMass = 2000;
        Ranks.ClaimReward(reward);
        Ranks.ClaimReward(reward);
        // Two claims in a row pay once. The keys are there at once, while the 200 money is still
        // on its way.
        Assert.Equal((15, 0), (game.Keys, game.Money));
        Assert.True(game.Screens.IsOnlyScreenOpened(ScreenType.InGameScreen));

        // The pause comes while the money is outstanding. The checks after it show that it still
        // arrives whole, and that after the restart it is neither lost nor paid again.
        Device.NotifyPause(true);
        game.Seconds(2);
        Assert.Equal((15, 200), (game.Keys, game.Money));
        game.Restart(killed: true);
        Assert.Equal((15, 200), (game.Keys, game.Money));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_granted_while_there_is_no_character_is_kept_and_worn_later(bool characterGone)
    {
        // The second case only constructs the game, so the reward below is given right after
        // Launch and before the in-game screen has come up.
        using var game = characterGone ? TestGame.Start(Saves.AfterTutorial) : new TestGame();
        if (characterGone)
        {
            // As between two scenes, when the last character that was dressed has gone with its scene.
            game.Player.Object.Destroy();
            game.Frames();
        }
        else
        {
            game.Launch();
        }

        var prize = game.Config.rankRatingConfig.rankRewardConfigs[1].rewards[0];
        AllServices.Get<RewardsService>().TakeReward(prize);
        // A new character appears only with a new run in this case; in the other one the first
        // character is still to come.
        if (characterGone)
            game.Restart();
        game.WaitFor<InGameScreen>();

        Assert.True(AllServices.Get<StoreService>().IsItemUnlocked(prize.storeItemConfig!));
        Assert.True(game.Player.Skin.GetPlayerStoreItem(out var worn, prize.storeItemConfig!, prize.categoryType));
        Assert.True(worn.renderer.Object.Active);
    }
}
