/*
 * Checks when ads may be shown and how their placements are named. Remote values passed to
 * ToolkitRun.Started set the limits, such as a first level, play time and cooldowns, and
 * preferences hold the switch for an ad type. The tests then move the clock, start levels or raise
 * ad events, and ask Ads or AdsLimiter for the verdict. Some restart the engine to prove that a
 * choice or a total was stored.
 */
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class AdPolicyTests
{
    [Fact]
    public void Interstitials_wait_for_the_second_level_and_a_refusal_is_silent()
    {
        using var run = ToolkitRun.Started();
        run.Hear(AdTypes.Interstitial);
        run.PassSeconds(1);
        run.StartLevel(1);
        // Nothing but the level changes between this request and the one below, so the level alone
        // causes the refusal. The empty list shows that a refused request raises no event.
        run.Ads.ShowInterstitialAd("coffee_break");
        Assert.Empty(run.Heard);

        run.StartLevel(2);
        run.Ads.ShowInterstitialAd("coffee_break");
        Assert.True(run.IsAdShowing);
    }

    /// <summary>
    /// The kind of ad last hidden picks the cooldown: inters_cd after an interstitial, inters_cd_rv
    /// after a rewarded one.
    /// </summary>
    [Theory]
    [InlineData("InterstitialHidden", 10)]
    [InlineData("RewardedHidden", 50)]
    public void The_cooldown_of_the_last_ad_must_be_exceeded_by_a_whole_second(string hidden, int cooldown)
    {
        using var run = ToolkitRun.Started("""{ "inters_level": 0, "inters_cd": 10, "inters_cd_rv": 50 }""");
        // Raising the event directly stands for closing an ad, and its null placement must be
        // tolerated.
        EventsObserver.Instance.RaiseEvent(hidden, new Payload { ["ad_placement"] = null });

        // Elapsed time counts in whole seconds and must be greater than the cooldown. With 10, a
        // wait of 10.99 counts as 10 and is refused, while 11.01 counts as 11 and passes.
        run.PassSeconds(cooldown + 0.99);
        Assert.False(run.Toolkit.AdsLimiter.CanShowInter());
        run.PassSeconds(0.02);
        Assert.True(run.Toolkit.AdsLimiter.CanShowInter());
    }

    [Fact]
    public void Play_time_grows_although_it_is_read_every_frame_and_carries_over_a_restart()
    {
        using var run = ToolkitRun.Started("""{ "inters_uselvls": false, "inters_seconds": 5 }""");
        // The condition is read again and again while time runs. A total that lost its fraction of
        // a second at a reading would not reach 5 in time.
        run.Until(() => run.Ads.IsAdAvailable(AdTypes.Interstitial, "coffee_break"), limit: 6);
        Assert.InRange(Clock.UnscaledTime, 4.99f, 5.05f);

        run.RestartEngine();
        // The new run has hardly any play time of its own, so this holds only if the earlier
        // seconds were stored.
        Assert.True(run.StartToolkit().AdsLimiter.IsFirstInterAvaliable());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asking_for_an_interstitial_every_frame_allocates_nothing(bool offline)
    {
        using var run = new ToolkitRun(offline);
        run.StartToolkit();
        run.StartLevel(2);
        // A first call outside the measurement absorbs one-time allocations, such as those of
        // compiling the code and filling caches.
        Ask();

        Assert.Equal(0, Allocation.BytesOf(Ask));

        void Ask()
        {
            run.Ads.IsAdAvailable(AdTypes.Interstitial, "coffee_break");
            run.Frames();
        }
    }

    [Fact]
    public void A_switch_that_is_not_exactly_one_is_off()
    {
        using var run = ToolkitRun.Started();
        run.Hear(AdTypes.Rewarded);
        // Set after start-up, so the switch must be read when the ad is requested. The value 2
        // shows that non-zero is not enough.
        Preferences.Set("ads_rewarded_enabled", 2);
        run.RequestRewarded();

        Assert.Empty(run.Heard);
        Assert.False(run.Ads.IsAdAvailable(AdTypes.Rewarded, "upgrade"));
    }

    [Fact]
    public void The_banner_fills_its_strip_and_stays_off_once_switched_off()
    {
        using var run = ToolkitRun.Started();
        // The two points lie one unit either side of the strip's upper edge, and x = 5 shows that
        // the strip reaches almost to the side of the screen.
        Assert.NotNull(UiEvents.HitAt(new Vector2(5, BannerStrip.Height - 1)));
        Assert.Null(UiEvents.HitAt(new Vector2(5, BannerStrip.Height + 1)));

        run.Ads.ChangeAdAvailability(AdTypes.Banner, false);
        Assert.Null(UiEvents.HitAt(new Vector2(540, 60)));
        // The restart shows that the banner's switch is stored and not merely held in memory.
        run.RestartEngine();
        run.StartToolkit();
        Assert.Null(UiEvents.HitAt(new Vector2(540, 60)));

        run.Ads.ChangeAdAvailability(AdTypes.Banner, true);
        run.Frames();
        Assert.NotNull(UiEvents.HitAt(new Vector2(540, 60)));
    }

    [Fact]
    public void A_won_level_asks_for_an_interstitial_when_the_settings_say_so()
    {
        using var run = new ToolkitRun();
        run.Set("_adsSettings", "automaticInterOnComleteLevel", true);
        run.StartToolkit();
        run.PassSeconds(1);
        // Level 2 satisfies the default first level for interstitials, so the win is not refused
        // on that ground.
        run.StartLevel(2);
        run.Analytics.SendLevelCompleted();

        Assert.Equal("ad_interstitial_on_win_screen", run.LastEvent("video_ads_available").Values["ad_placement"]);
    }

    /// <summary>
    /// The prefix is left out if it already occurs anywhere in the name, as in my_ad_rewarded_x.
    /// Another type's prefix does not count, and banners get none.
    /// </summary>
    [Theory]
    [InlineData("upgrade", AdTypes.Rewarded, "ad_rewarded_upgrade")]
    [InlineData("my_ad_rewarded_x", AdTypes.Rewarded, "my_ad_rewarded_x")]
    [InlineData("ad_rewarded_x", AdTypes.Interstitial, "ad_interstitial_ad_rewarded_x")]
    [InlineData("top", AdTypes.Banner, "top")]
    public void A_placement_gets_its_prefix_once(string name, AdTypes type, string expected) =>
        Assert.Equal(expected, AdPlacementNameCreator.GetPlacementName(name, type));
}
