/*
 * Follows the toolkit from its first call to ready services under three conditions: online,
 * offline at first, and without the backend. Start-up spreads over several frames, so tests let
 * frames pass before they check the flags, the log and the journals. Network and backend state are
 * set before the start, and the offline test later restores the network to see start-up run again.
 */
using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_services_start_in_order_and_a_second_call_changes_nothing()
    {
        using var run = new ToolkitRun();
        ToolkitAssets.Install();
        // Called directly so that the unfinished state can be seen. The second call comes while
        // start-up is under way and the third after it has ended, and neither may replace Ads or
        // count another launch.
        run.Toolkit.Initilize();
        var ads = run.Ads;
        Assert.False(run.Toolkit.wasInitialized || run.Toolkit.IsAllSdkReady);

        run.Toolkit.Initilize();
        run.Frames(10);
        run.Toolkit.Initilize();

        Assert.Same(ads, run.Ads);
        Assert.True(run.Toolkit.wasInitialized && run.Toolkit.IsAllSdkReady);
        // Log lines of this kind begin with [SDKes] followed by the service name, so the second
        // word gives the starting order.
        Assert.Equal(
            ["Applovin", "AppsFlyer", "GameAnalytics", "FirebaseApp", "Firebase"],
            run.LogEntries.Select(line => line.Message.Split(' ')).Where(words => words[0] == "[SDKes]")
                .Select(words => words[1]));
        Assert.Equal((1, 1), (Preferences.Get("LaunchCount"), Preferences.Get("AcceptedConcent")));
        Assert.True(AdMediation.Current is { HasUserConsent: true, DoNotSell: true, IsAgeRestrictedUser: false });
        Assert.True(Backend.Current.Messaging is { IsRegistered: true, MessageReceived.Count: 1 });
        // Interstitials are left out because they have limits of their own, such as a first level
        // that has not been reached here.
        Assert.All(Enum.GetValues<AdTypes>().Except([AdTypes.Interstitial]), type =>
            Assert.True(run.Ads.IsAdAvailable(type, "any")));
    }

    [Fact]
    public void An_offline_start_shows_and_sends_nothing_until_the_network_comes()
    {
        using var run = new ToolkitRun(offline: true);
        // Subscribed before the start, because the offline start already raises this event once.
        run.Toolkit.Initialized.Add(Lifetime.Run, () => run.Heard.Add("initialised"));
        run.StartToolkit();
        run.Hear(AdTypes.Rewarded);
        run.StartLevel(5);
        run.RequestRewarded();
        run.Seconds(5);

        Assert.Equal(["initialised", "RewardedRequest"], run.Heard);
        Assert.True(run.Toolkit.wasInitialized);
        Assert.DoesNotContain(Enum.GetValues<AdTypes>(), type => run.Ads.IsAdAvailable(type, "any"));
        // Not even the file may exist, which shows that the events above were not written while
        // offline.
        Assert.False(File.Exists(EventJournal.FilePath));

        Device.IsNetworkReachable = true;
        run.Frames(10);

        // The returning network raises the event a second time, so handlers of Initialized must
        // cope with being run twice.
        Assert.Equal(["initialised", "RewardedRequest", "initialised"], run.Heard);
        Assert.True(run.Ads.IsRewardedVideoReady);
        // The level started offline is dropped, not stored and sent later.
        Assert.DoesNotContain(run.Journal(), line => line.Event == "level_start");
    }

    [Fact]
    public void Without_the_backend_the_ads_still_run_and_the_remote_values_keep_their_defaults()
    {
        using var run = new ToolkitRun();
        run.WriteRemoteValues("""{ "inters_cd": 5 }""");
        run.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        // Set before the start, which checks the dependencies. Remote values then stay unread, so
        // inters_cd keeps 30 and not the 5 from the file.
        Backend.Current.Dependencies = DependencyStatus.Unavailable;
        run.StartToolkit();
        run.RequestRewarded();
        run.WatchAd();

        Assert.True(run.HasLogged("Could not resolve"));
        Assert.Equal(["completed", "closed"], run.Heard);
        Assert.Equal(30, RemoteConfigValues.inters_cd);
        Assert.False(Backend.Current.Messaging.IsRegistered);
        // The impression goes unrecorded in the main journal, while attribution, which does not
        // depend on the backend, still gets the revenue.
        Assert.DoesNotContain(run.Journal(), line => line.Event == "ad_impression");
        Assert.Contains(run.Journal("attribution"), line => line.Event == "ad_revenue");
    }
}
