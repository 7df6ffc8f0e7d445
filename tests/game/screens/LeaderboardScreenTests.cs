/*
 * Plays a saved game at a chosen rank and checks the standings and the rank rewards against it.
 * Both tests add the change from RecordAt to the after-tutorial save, open the screen with the
 * leaderboard button of the level, and compare what rows, rewards and the level's own display
 * show.
 */
namespace SecondHelping.Tests;

public sealed class LeaderboardScreenTests
{
    [Theory]
    [InlineData(5, "1 2 3 4 You 6 7")]
    [InlineData(6, "1 2 3 ... 5 You 7")]
    public void The_standings_skip_to_the_player_from_the_sixth_place_on(int place, string expected)
    {
        using var game = TestGame.Start(Saves.AfterTutorial + RecordAt(place));
        var screen = game.Open<RankRatingScreen>(game.Hud.leaderboardButton);

        // The gap row holds no LeaderboardItem, so Find gives null and the row reads "...". At
        // place 6 it stands for place 4 alone.
        var rows = screen.leaderboardItemsHolder.Children.Select(row => row.Find<LeaderboardItem>() switch
        {
            null => "...",
            { nicknameText.Text: "You" } => "You",
            var other => other.placeText.Text,
        });
        Assert.Equal(expected, string.Join(' ', rows));
        Assert.Equal($"#{place}", game.Hud.leaderBoardPlaceText.Text);
    }

    [Fact]
    public void Only_an_earned_reward_can_be_clicked_and_only_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial + RecordAt(9700));
        Assert.True(game.Hud.leaderboardButtonNotif.Active);
        var screen = game.Open<RankRatingScreen>(game.Hud.leaderboardButton);
        var rewards = screen.Shown<RankRewardItem>();
        var earned = Assert.Single(rewards, reward => reward.claimButton.Obstacle() is null);
        Assert.Equal(["Top 9900", "15", "200", "Claim"], earned.Shown<Label>().Select(label => label.Text));
        Assert.Same(earned, Assert.Single(rewards, reward => reward.claimButton.Object.Get<CanvasGroup>().Alpha > 0));
        var keys = game.Keys;

        // The second press is a raw tap on the same spot, so a reward paid twice would show up as
        // 400 money instead of 200.
        game.Click(earned.claimButton);
        game.Tap(earned.claimButton.ScreenPoint());
        game.Seconds(0.5f);
        var bursts = game.Screen<RewardingEffectsScreen>()!.rewardRefs;
        Assert.Equal(15, bursts.Single(burst => burst.rewardType == RewardType.Key).particleImage.ParticleCount);
        Assert.True(earned.claimedObj.Active && !earned.lockedObj.Active);

        // The overlay of bursts is open from now on, and must not be in the way.
        game.CloseWith(screen.closeButton);
        game.TapUntil(() => game.Money > 0 && !game.Hud.leaderboardButtonNotif.Active, limit: 3);
        Assert.Equal(200, game.Money);
        Assert.True(game.Keys >= keys + 15);
    }

    /// <summary>
    /// The weight is taken halfway between the given place and the one above it, 9700 and 9699 for
    /// instance, which keeps the record off either boundary. The services are looked up when the
    /// save is applied, not when this method is called.
    /// </summary>
    private static Action<DataHolder> RecordAt(int place) => data =>
    {
        var ranks = AllServices.Get<RankRatingService>();
        var weight = (ranks.GetPlayerWeight(place) + ranks.GetPlayerWeight(place - 1)) / 2;
        data.lastRecordMass = ConvertHelper.WeightToMass(weight);
    };
}
