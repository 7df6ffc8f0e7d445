/*
 * Takes ads from a request to the ad manager through to the card on the screen, and checks the
 * events, callbacks, journal lines and blocked input that result. Each test has its own
 * ToolkitRun, started at once unless a setting has to be changed first. An ad is ended by WatchAd,
 * by CloseAdEarly or by clicks on the card itself, and what Heard and LastEvent then hold is the
 * outcome.
 */
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class AdBackEndTests
{
    /// <summary>
    /// With these remote values an interstitial is let through right after the start, before a
    /// level has been played or any time has passed.
    /// </summary>
    private const string OpenToInterstitials = """{ "inters_level": 0, "inters_cd": -1, "inters_cd_rv": -1 }""";

    [Fact]
    public void A_watched_ad_pays_and_then_closes()
    {
        using var run = ToolkitRun.Started();
        run.Hear(AdTypes.Rewarded);
        run.RequestRewarded();
        // Both events come inside the request, before a frame has run. The next check skips them
        // with [2..].
        Assert.Equal(["RewardedRequest", "RewardedAvailabilityStatus"], run.Heard);
        run.WatchAd();

        Assert.Equal(
            ["RewardedShown", "RewardedRewardRecieved", "completed", "RewardedHidden", "closed"], run.Heard[2..]);
        // The first line has the placement built from the request's "upgrade"; the two that follow
        // carry sample-rewarded instead.
        Assert.Equal(
            [
                "ab_group=none ad_type=Rewarded ad_placement=ad_rewarded_upgrade result=success connection=1",
                "ab_group=none ad_type=Rewarded ad_placement=sample-rewarded result=start connection=1",
                "ab_group=none ad_type=Rewarded ad_placement=sample-rewarded result=Watched " +
                "level_number=0 connection=1",
            ],
            run.Journal().Where(line => line.Event.StartsWith("video_ads")).Select(line => line.Summary));
    }

    /// <summary>
    /// The two times lie just on either side of a countdown of 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.9f, "closed", "Cancelled")]
    [InlineData(3.1f, "completed closed", "Watched")]
    public void The_cross_forfeits_the_reward_only_before_the_countdown_ends(float seconds, string calls, string result)
    {
        using var run = ToolkitRun.Started();
        run.RequestRewarded();
        run.WatchAd();
        // The first ad was watched to its end and is cleared away here, so a countdown or a reward
        // left over from it would spoil the second request.
        run.Heard.Clear();

        run.RequestRewarded();
        run.Seconds(seconds);
        run.CloseAdEarly();

        Assert.Equal(calls, string.Join(' ', run.Heard));
        Assert.Equal(result, run.LastEvent("video_ads_watch").Values["result"]);
    }

    [Fact]
    public void An_ad_blocks_input_from_the_request_on_and_pauses_the_game_until_it_closes()
    {
        using var run = ToolkitRun.Started();
        var button = new Button().Sized(200);
        new Canvas { SortingOrder = 500 }.With(new PauseEar(run.Heard)).Holding(button).Object.Spawn();
        // The reward throws on purpose: the ad must still close, let the game go on and free the
        // input.
        run.Ads.ShowRewardedAd("upgrade", () => throw new InvalidOperationException("A faulty reward"), null);
        run.ExpectError("A faulty reward");
        // No frame has run since the request, so the block has to be in place from the call
        // itself.
        Assert.NotNull(button.Obstacle());

        run.Frames();
        // Read after a frame has gone by, once the pause has taken hold; five more seconds must
        // not move it.
        var time = Clock.Time;
        run.Seconds(5);
        Assert.Equal(time, Clock.Time);

        run.WatchAd();
        Assert.Equal(["paused", "resumed"], run.Heard);
        Assert.True(run.HasLogged("A faulty reward"));
        Assert.Equal(1, Clock.Scale);
        Assert.Null(button.Obstacle());
    }

    [Fact]
    public void A_unit_is_not_ready_until_half_a_second_after_its_ad_closed()
    {
        using var run = ToolkitRun.Started();
        run.RequestRewarded();
        run.Seconds(3.5f);
        run.Click(World.Get<AdCard>().DoneButton);
        // Stops at the frame in which the ad is gone, so the half second is counted from there:
        // 0.4 is too soon, and 0.4 + 0.2 is enough.
        run.Until(() => !run.IsAdShowing);
        run.Seconds(0.4f);
        run.Ads.ShowRewardedAd("upgrade", () => run.Heard.Add("second"), null);

        Assert.Equal("not_available", run.LastEvent("video_ads_available").Values["result"]);
        run.Seconds(0.2f);
        Assert.True(run.Ads.IsRewardedVideoReady);
        // The request that came too soon is dropped, not held back until the unit is ready, so
        // "second" is never heard.
        Assert.Equal(["completed", "closed"], run.Heard);
    }

    [Theory]
    [InlineData(false, "Watched")]
    [InlineData(true, "Clicked")]
    public void An_interstitial_can_be_closed_after_a_second_and_reports_a_click(bool click, string result)
    {
        using var run = ToolkitRun.Started(OpenToInterstitials);
        run.Ads.ShowInterstitialAd("coffee_break");
        var card = World.Get<AdCard>();
        run.Seconds(0.9f);
        // Both ways out are covered at 0.9 seconds. The further 0.15 make 1.05, just past the
        // second after which the cross is free.
        Assert.All([card.CloseButton, card.DoneButton], button => Assert.NotNull(button.Obstacle()));
        if (click)
            run.Click(card.ProductButton);
        run.Seconds(0.15f);
        Assert.Null(card.CloseButton.Obstacle());
        run.CloseAdEarly();

        // Unlike a rewarded ad, an interstitial closed by its cross counts as watched; a click on
        // the product takes precedence.
        Assert.Equal(result, run.LastEvent("video_ads_watch").Values["result"]);
    }

    [Fact]
    public void A_request_that_fails_to_display_is_never_paid_and_the_next_is_paid_once()
    {
        using var run = ToolkitRun.Started(OpenToInterstitials);
        run.Hear("RewardedFailed");
        run.Ads.ShowInterstitialAd("coffee_break");
        // The interstitial is still on the screen, so this request cannot be displayed. Neither of
        // its callbacks may run, not even when WatchAd ends the ad that is showing.
        run.Ads.ShowRewardedAd("upgrade", () => run.Heard.Add("lost"), () => run.Heard.Add("lost"));
        run.WatchAd();
        run.RequestRewarded();
        run.WatchAd();

        Assert.Equal(["RewardedFailed", "completed", "closed"], run.Heard);
    }

    [Fact]
    public void A_failed_load_is_not_retried()
    {
        using var run = ToolkitRun.Started();
        run.RequestRewarded();
        // The network goes while the ad is up, so the load that follows its end fails. Ten seconds
        // with the network back must not bring another try.
        Device.IsNetworkReachable = false;
        run.WatchAd();
        Device.IsNetworkReachable = true;
        run.Seconds(10);

        Assert.False(run.Ads.IsRewardedVideoReady);
    }

    [Fact]
    public void Hiding_the_banner_takes_down_the_banner_of_its_own_unit_only()
    {
        using var run = ToolkitRun.Started();
        // Just inside the top of the strip. Something is hit there as long as the banner is up,
        // which is how the test sees it without looking at the banner itself.
        var inStrip = new Vector2(5, BannerStrip.Height - 1);
        AdMediation.Current.HideBanner("another unit");
        Assert.NotNull(UiEvents.HitAt(inStrip));

        run.Ads.HideBanner();
        Assert.Null(UiEvents.HitAt(inStrip));
    }

    [Fact]
    public void With_ads_off_a_reward_is_granted_inside_the_request_and_nothing_shows()
    {
        using var run = new ToolkitRun();
        // Has to be set before StartToolkit, so this test cannot use Started.
        run.Set("_adsSettings", "isEnabled", false);
        run.StartToolkit();
        run.Hear(AdTypes.Rewarded);
        run.RequestRewarded();

        // Everything is told within the request, and in another order than for an ad that is
        // shown: closed comes before completed, and the availability comes last.
        Assert.Equal(
            ["RewardedRequest", "closed", "completed", "RewardedShown", "RewardedHidden", "RewardedAvailabilityStatus"],
            run.Heard);
        Assert.Equal("ad_rewarded_upgrade", run.LastEvent("video_ads_watch").Values["ad_placement"]);
        // Gives a card or banner that came late the time to appear before the check.
        run.Frames(5);
        Assert.Null(UiEvents.HitAt(new Vector2(540, 60)));
    }

    /// <summary>
    /// Writes pauses into the list it is given, so they can be checked in order. It must sit on a
    /// spawned object to be told of them.
    /// </summary>
    private sealed class PauseEar(List<string> heard) : Component, IPauseListener
    {
        public void OnPause(bool paused) => heard.Add(paused ? "paused" : "resumed");
    }
}
