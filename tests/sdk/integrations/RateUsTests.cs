/*
 * Drives the rating prompt through a running toolkit: which launches and finished levels bring the
 * dialog up, how its stars and OK button respond, and when the store's review card follows.
 * ToolkitRun supplies the engine, the clock and the Heard list, and a test disposes it at its end.
 * Settings are changed before StartToolkit, so that start-up already sees them. Tests that click
 * inside the dialog get it from Open, which shows it through RateUsManager and hands back the
 * view.
 */
using System.Text.Json.Nodes;
using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class RateUsTests
{
    [Fact]
    public void Every_third_launch_asks_and_the_dialog_outlives_the_scene()
    {
        using var run = new ToolkitRun();
        // Where is lazy, so the launches happen only when ToArray runs below. Enumerating the
        // query a second time would launch six more times.
        var asked = Enumerable.Range(1, 6).Where(_ =>
        {
            run.RestartEngine();
            run.StartToolkit();
            Scenes.Register("Level", () => []);
            Scenes.Open("Level");
            // Read after the level scene has opened, so a dialog raised during start-up counts
            // only if the scene change leaves it standing.
            return run.IsRateDialogShowing;
        });

        Assert.Equal([3, 6], asked.ToArray());
    }

    [Theory]
    [InlineData("AutoShow", "true", "7 14")]
    [InlineData("FirstLevelAutoShow", "true", "1 7 14")]
    [InlineData("NLevelToShow", "0", "")]
    [InlineData("NLevelToShow", "-7", "")]
    [InlineData("AutoShow", "false", "")]
    [InlineData("IsEnabled", "false", "")]
    public void Finished_levels_ask_as_the_settings_say(string setting, string value, string expected)
    {
        using var run = new ToolkitRun();
        // The value is parsed as JSON so that one string parameter can carry both a boolean and a
        // number.
        run.Set("_rateUsSettings", setting, JsonNode.Parse(value)!);
        run.StartToolkit();
        var asked = Enumerable.Range(1, 14).Where(_ =>
        {
            run.Analytics.SendLevelCompleted();
            var isShowing = run.IsRateDialogShowing;
            // A dialog left open would also be counted for the next level, turning "7 14" into a
            // run of numbers from 7 on.
            if (isShowing)
                run.DismissRateDialog();
            return isShowing;
        });

        Assert.Equal(expected, string.Join(' ', asked));
    }

    /// <summary>
    /// The last click decides: 5 then 4 leaves four stars and opens no review card, while 2, 2, 5
    /// ends on five and does.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, true)]
    [InlineData(new[] { 2, 2, 5 }, true)]
    [InlineData(new[] { 5, 4 }, false)]
    [InlineData(new[] { 3, 1 }, false)]
    public void The_stars_follow_the_clicks_and_only_five_reach_the_store(int[] clicks, bool reachesStore)
    {
        using var run = ToolkitRun.Started();
        var dialog = Open(run);
        foreach (var stars in clicks)
        {
            run.Click(dialog._starViews[stars - 1]);
            run.Seconds(1);
            // Stars count from 1 and the views from 0. For a click on 2 the expected fill is true,
            // true, false, false, false, which also proves that a lower click empties the stars
            // above it.
            Assert.Equal(
                Enumerable.Range(1, 5).Select(n => n <= stars), dialog._starViews.Select(star => star.IsFilled));
        }

        run.Click(dialog._okButtonAnimation);
        run.Seconds(1);
        Assert.False(run.IsRateDialogShowing);
        Assert.Equal(reachesStore, World.Find<ReviewCard>() is not null);
        // Lets an open review card go away before the run ends. The cases without a card meet the
        // condition at once.
        run.Until(() => World.Find<ReviewCard>() is null, limit: 5);
    }

    [Fact]
    public void Ok_waits_for_a_star_and_pressing_it_again_while_the_dialog_closes_does_nothing()
    {
        using var run = ToolkitRun.Started();
        run.Hear("RequestNativeShow");
        var dialog = Open(run);
        run.Click(dialog._okButtonAnimation);
        run.Seconds(1);
        run.Click(dialog._starViews[4]);
        run.Click(dialog._starViews[0]);
        run.Seconds(1);
        run.Click(dialog._okButtonAnimation);
        // Only 0.2 seconds pass, so the next press lands while the dialog is still closing. A
        // second accepted press would lengthen the exact list checked below.
        run.Seconds(0.2f);
        run.Click(dialog._okButtonAnimation);
        run.Seconds(2);

        Assert.Equal(["RequestNativeShow", "closed"], run.Heard);
    }

    [Fact]
    public void A_review_without_a_network_shows_nothing_and_leaves_the_next_one_free_to()
    {
        using var run = ToolkitRun.Started();

        // The offline attempt has to come first in the same run: the online one then shows that
        // the failure left nothing blocked.
        Assert.False(IsThanked(online: false));
        Assert.True(IsThanked(online: true));

        bool IsThanked(bool online)
        {
            Device.IsNetworkReachable = online;
            run.Toolkit.RateUsManager.ProcessRateUsSubmit(5);
            run.Seconds(1);
            return World.Find<ReviewCard>() is not null;
        }
    }

    private static RateUsView Open(ToolkitRun run)
    {
        // The callback writes to the same list as the events a test listens to, so their relative
        // order can be checked.
        run.Toolkit.RateUsManager.ShowRateUs(() => run.Heard.Add("closed"));
        run.Seconds(0.6f);
        return World.Get<RateUsView>();
    }
}
