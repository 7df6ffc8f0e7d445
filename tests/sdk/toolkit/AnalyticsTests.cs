/*
 * Checks what analytics calls and ad impressions write to the journals of the services. A test
 * starts a ToolkitRun, sends events through run.Analytics or by watching an ad, and compares
 * journal lines as text, so the order of the keys matters as much as their values. The A/B group
 * comes from the remote values and leads the lines. Level data given at the start is kept and
 * repeated when the level finishes.
 */
using System.Globalization;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Shared by the start and finish lines, since a finish call passes no level data of its own.
    /// The name joins number and type, so 3 and Regular give 3_level_Regular.
    /// </summary>
    private const string Level =
        "level_number=3 level_name=3_level_Regular level_count=1 level_type=Regular level_cycle_number=1 level_index=7";

    [Fact]
    public void Every_event_reaches_the_journal_with_its_keys_in_order()
    {
        using var run = ToolkitRun.Started("""{ "ab_testing": "B" }""");
        // Start-up writes lines of its own, so they are counted here and skipped in the
        // comparison.
        var before = run.Journal().Count;
        var analytics = run.Analytics;
        analytics.SendLevelStart(3, 1, 7, "Regular");
        // Level time is cut to whole seconds, not rounded: 59.9 is reported as 59.
        run.PassSeconds(59.9);
        analytics.SendLevelCompleted();
        // A second finish for the same level still carries its data and time, so completing a
        // level does not clear them.
        analytics.SendLevelFailed();
        analytics.SendTutorialStep("Intro", 2);
        analytics.SendTutorialCompleted();
        analytics.SendStageFail("boss", 4);
        analytics.SendExtraLevelComplete("bonus", 5);
        // This change of 0 has no line in the expected list, while the hard currency change of 3
        // below has one.
        analytics.SendSoftCurrencyTransition(new("shop", "Money", 0, 80, CurrencyTransactionType.Income));
        analytics.SendHardCurrencyTransition(new("shop", "Key", 3, 8, CurrencyTransactionType.Outcome));
        analytics.SendCurrentBalance(new() { ["Money"] = "80" });
        analytics.SendRewardButtonAppear("upgrade");
        // The caller's ab_group equals the current group, so it is merged into the leading one,
        // and z stays ahead of a. A different group, such as C at the end of the test, throws an
        // ArgumentException.
        analytics.SendDesignEvent("custom", [new("z", "1"), new("ab_group", "B"), new("a", "2")]);

        Assert.Equal(
            [
                $"level_start: ab_group=B {Level}",
                $"level_finish: ab_group=B {Level} level_time=59 result=Win",
                $"level_finish: ab_group=B {Level} level_time=59 result=Lose",
                "tutorial: ab_group=B tutorial_name=Intro tutorial_step=2",
                "tutorial_complete: ab_group=B",
                "stage_fail: ab_group=B stage_name=boss stage_number=4",
                "extra_level_complete: ab_group=B extra_level_name=bonus extra_level_number=5",
                "hard_currency_transition: ab_group=B currency_type=Hard currency_name=Key currency_change_value=3 " +
                "currency_initial_amount=8 currency_placement=shop currency_transition_type=Outcome",
                "CurrentBalance: ab_group=B",
                "reward_button_appear: ab_group=B ad_placement=upgrade",
                "custom: ab_group=B z=1 a=2",
            ],
            run.Journal().Skip(before).Select(line => $"{line.Event}: {line.Summary}"));
        // This journal holds other events too, so the filter keeps just the progression of the
        // level: one start, one completion and one failure.
        Assert.Equal(
            ["Start:World:3:Phase", "Complete:World:3:Phase", "Fail:World:3:Phase"],
            run.Journal("game-analytics").Select(line => line.Event).Where(name => name.Contains("World")));
        Assert.Contains(run.Journal("attribution"), line => line.Summary == $"ab_group=B {Level}");
        Assert.Throws<ArgumentException>(() => analytics.SendDesignEvent("custom", [new("ab_group", "C")]));
    }

    [Fact]
    public void The_level_count_survives_a_restart()
    {
        using var run = ToolkitRun.Started();
        run.StartLevel(1);
        run.RestartEngine();
        run.StartToolkit();
        run.StartLevel(1);

        // Both runs start level 1 once, so 2 can only come from a stored count.
        Assert.Equal("2", run.LastEvent("level_start").Values["level_count"]);
    }

    [Fact]
    public void Numbers_are_written_alike_in_every_culture()
    {
        using var run = new TestRun();
        // InvariantCulture is read-only, so a clone is changed. Under this culture a plain
        // ToString of -1 would give minus1, which exposes formatting that follows the current
        // culture.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NegativeSign = "minus";
        using var culture = Culture.Use(odd);
        var values = new DesignEventBasic().SetLevelStartEvent(-1, 1, "Regular", 0, 0).Values;

        Assert.Equal(("-1", "-1_level_Regular"), (values["level_number"], values["level_name"]));
    }

    [Fact]
    public void An_impression_is_reported_to_all_three_services_and_no_secret_is_written()
    {
        using var run = ToolkitRun.Started();
        run.RequestRewarded();
        run.WatchAd();

        Assert.Equal(
            "ad_platform=AppLovin ad_source=Sample Network ad_unit_name=sample-rewarded ad_format=REWARDED " +
            "value=0.015 currency=USD",
            run.LastEvent("ad_impression").Summary);
        // The same revenue, 0.015, goes to all three services, each under its own event name and
        // keys.
        Assert.Equal(
            "network=Sample Network mediation=3 revenue=0.015 currency=USD ad_unit=sample-rewarded ad_type=REWARDED " +
            "placement=ad_rewarded_upgrade ecpm_payload=encrypt",
            run.Journal("attribution").Last(line => line.Event == "ad_revenue").Summary);
        Assert.Equal("0.015", run.Journal("game-analytics").Last(line => line.Event == "impression").Values["revenue"]);

        // The raw text is searched, so a leak would be found in any field and not just in those
        // the journal reader returns.
        var journal = File.ReadAllText(EventJournal.FilePath);
        Assert.DoesNotContain("token", journal);
        Assert.All(SDKSettings.Instance.Decrypt(), key =>
        {
            Assert.False(run.HasLogged(key.Value));
            // The ad unit keys are exempt here because an impression names its ad unit in the
            // journal. They must still stay out of the log.
            if (key.Key is not ("MAX_InterKey" or "MAX_RewardedKey" or "MAX_BannerKey"))
                Assert.DoesNotContain(key.Value, journal);
        });
    }
}
