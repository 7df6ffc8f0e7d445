/*
 * Checks the daily calendar: what a claim pays, how the day counter moves and which button is
 * offered afterwards. The save sets the counter, the test claims through the screen, and the
 * result is read from the saved data, the wallet and the calendar's marks.
 */
namespace SecondHelping.Tests;

public sealed class DailyRewardScreenTests
{
    [Fact]
    public void A_claim_pays_today_once_and_closing_returns_to_the_level()
    {
        using var game = TestGame.Start(OnDay(3));
        var calendar = game.OpenCalendar();
        // On day 3 only days 1 and 2 are marked; the claim raises the marks to 3.
        Assert.Equal(2, ClaimedDays(calendar));

        game.Click(calendar.claimButton);
        Assert.NotNull(World.Find<FloatingReward>());
        // A second tap while the reward is still flying must not pay again.
        game.Tap(calendar.claimButton.ScreenPoint());
        game.Seconds(2);
        Assert.Equal((3, 20_000), (ClaimedDays(calendar), game.Money));
        Assert.Equal("20.00K", calendar.GetDailyRewardText(RewardType.Money)!.text.Text);

        game.CloseWith(calendar.Shown<Button>().Single(button => button.Object.Name == "Close"));
        Assert.True(game.Screens.IsOnlyScreenOpened(ScreenType.InGameScreen));
        calendar = game.OpenCalendar();
        Assert.True(calendar.rwButton.Object.Active && !calendar.claimButton.Object.Active);
    }

    [Fact]
    public void The_claim_with_an_ad_wraps_from_the_last_day_to_the_first()
    {
        using var game = TestGame.Start(OnDay(7));
        // Day 7 is the last, so the counter goes to 1 and not to 8.
        game.OpenCalendar().ClaimReward(withAd: true);
        Assert.Equal((1, 200), (game.Data.dailyRewardData.dayCounter, game.Money));
    }

    [Fact]
    public void A_reward_with_no_balance_label_is_granted_without_the_flight()
    {
        using var game = TestGame.Start(OnDay(1));
        var prize = game.Config.rankRatingConfig.rankRewardConfigs[^1].rewards[0];
        // Index 0 holds day 1. The prize is swapped in before the calendar opens, so the screen is
        // built with it.
        game.Config.uiGeneralConfig.dailyRewardPackConfig.dayConfigs[0] = new() { reward = prize };

        game.Click(game.OpenCalendar().claimButton);
        Assert.True(AllServices.Get<StoreService>().IsItemUnlocked(prize.storeItemConfig!));
        // A store item has no balance to fly to, so it must be unlocked without a flying reward.
        Assert.Null(World.Find<FloatingReward>());
    }

    private static Action<DataHolder> OnDay(int day) =>
        Saves.AfterTutorial + (data => data.dailyRewardData.dayCounter = day);

    private static int ClaimedDays(DailyRewardScreen calendar) =>
        calendar.Shown<DailyRewardItem>().Count(day => day.claimedObj.Active);
}
