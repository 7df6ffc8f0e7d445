/*
 * Pictures the toolkit's ads, rating dialog and console, each in a run of its own. Ads collects
 * its shots in a list while the run goes on, whereas Rating and Console are iterators that advance
 * as SaveSheet reads them.
 */
using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace SecondHelping.Playtest;

/// <summary>The sample ads, the rate dialog and the debug console.</summary>
internal sealed class ToolkitChapter : IChapter
{
    public void Play(Tour tour)
    {
        Ads(tour);
        tour.SaveSheet("rating", 4, Rating(tour));
        tour.SaveSheet("console", 4, Console(tour));
    }

    private static void Ads(Tour tour)
    {
        using var run = new TestRun();
        var toolkit = run.StartToolkit();
        List<Shot> cards = [];
        for (var i = 0; i < 4; i++)
        {
            toolkit.adManager.ShowRewardedAd("tour", null, null);
            // Each round looks later into a fresh ad: after 0.8, 1.7, 2.6 and 3.5 s. The last is
            // captioned as earned.
            run.Seconds(0.8f + i * 0.9f);
            if (i == 1)
                tour.Save("ad");
            cards.Add(tour.Shoot(i < 3 ? "rewarded" : "reward earned"));
            run.WatchAd();
        }

        // The interstitial is asked for only after a level start has been reported and 31 s have
        // passed.
        toolkit.analyticsManager.SendLevelStart(2, 0, 2, "Regular");
        run.Seconds(31);
        toolkit.adManager.ShowInterstitialAd("tour");
        run.Seconds(1.5f);
        cards.Add(tour.Shoot("interstitial"));
        tour.SaveSheet("ads", 5, cards);
        // The ad has to be finished before the banner is pictured. The crop then keeps the lowest
        // 8% of the screen.
        run.WatchAd();
        tour.SaveSheet("banner", 1, [tour.Shoot("banner", 1920, new Rect(0, 0, 1, 0.08f))]);
    }

    private static IEnumerable<Shot> Rating(Tour tour)
    {
        using var run = TestGame.Start(Saves.Early);
        MorqToolKit.Instance.RateUsManager.ShowRateUs();
        var dialog = World.Get<RateUsView>();
        run.Seconds(0.6f);
        yield return tour.Shoot("asked");
        foreach (var stars in (int[])[3, 5])
        {
            // Star views count from zero, so three stars means index 2. The loop ends on five
            // stars, and that is the rating that OK confirms.
            run.Click(dialog._starViews[stars - 1]);
            run.Seconds(0.7f);
            yield return tour.Shoot($"{stars} stars");
        }

        run.Click(dialog._okButtonAnimation);
        run.Seconds(2);
        yield return tour.Shoot("the store's review");
    }

    private static IEnumerable<Shot> Console(Tour tour)
    {
        // The game is built and launched in separate steps because the remote values have to be
        // written before the launch.
        using var run = new TestGame();
        run.WriteRemoteValues("""{ "IsDebug": true }""");
        run.Launch();
        run.WaitFor<InGameScreen>();
        var console = World.Get<ConsoleWindow>();
        yield return tour.Shoot("the cog on the banner", 900);
        yield return After(console.OpenButton, "log");
        run.Click(console.OptionsTab);
        run.Type(World.Get<InputField>(), "12");
        yield return tour.Shoot("options", 900);
        yield return After(console.OptionsPage.Object.Children[0], "mediation debugger");

        Shot After(ISceneElement button, string caption)
        {
            run.Click(button);
            run.Seconds(0.5f);
            return tour.Shoot(caption, 900);
        }
    }
}
