/*
 * Exercises separate toolkit pieces one at a time: the consent dialog, the sample scene, the scale
 * animation, and the small helpers for tutorial names, ad events, push registration and keep
 * rules. Tests that need services use a started ToolkitRun, while those that need only the engine
 * or a data folder use a plain TestRun. Results are read from what the pieces leave behind, such
 * as opened links, journal lines, log entries and files.
 */
using MorqToolKitIntegrations;

namespace SecondHelping.Tests;

public sealed class UnusedPiecesTests
{
    [Fact]
    public void The_consent_dialog_opens_its_link_and_stays_until_continue()
    {
        using var run = ToolkitRun.Started();
        var settings = SDKSettings.Instance.userConcentSettings;
        var dialog = settings.userConsentUIPrefab.Instantiate();
        dialog.SetUp(settings.privacyPolicyLink, () => run.Heard.Add("accepted"));
        run.Seconds(0.5f);
        // Clicked twice because one opened link would not show that the dialog stayed up and kept
        // responding.
        run.Click(dialog._privacyPolicy);
        run.Click(dialog._privacyPolicy);
        Assert.Equal([new Uri(settings.privacyPolicyLink), new Uri(settings.privacyPolicyLink)], run.OpenedUrls);

        run.Click(dialog._continue);
        Assert.Equal(["accepted"], run.Heard);
        Assert.False(dialog.IsAlive());
    }

    [Fact]
    public void The_sample_reloads_its_scene_once_and_plays_levels_and_an_ad_by_clicks()
    {
        using var run = new ToolkitRun();
        ToolkitAssets.Install();
        Scenes.Register("Sample", () => [ExampleTemplate.Build()]);
        Scenes.Open("Sample");
        // The first instance must be fetched before time passes: within the next half second the
        // sample reloads its scene, and the clicks below have to go to the replacement.
        var first = World.Get<ExampleObserverTest>();
        run.Seconds(0.5f);
        var sample = World.Get<ExampleObserverTest>();
        // Six taps give three starts and three completions, so a level takes two taps. The cycle
        // numbers 0, 0, 1 show that the third start belongs to the next cycle.
        for (var i = 0; i < 6; i++)
        {
            run.Tap(new Vector2(540, 300));
            run.Seconds(0.2f);
        }

        Assert.NotSame(first, sample);
        Assert.Equal("Level completed = 3", sample._levelText.Text);
        Assert.Equal(
            ["0", "0", "1"],
            run.Journal().Where(line => line.Event == "level_start").Select(line => line.Values["level_cycle_number"]));

        // Once the ad has been watched, the button must be disabled and recoloured, and the
        // journal must hold exactly one started ad.
        run.Click(sample._rw);
        run.WatchAd();
        Assert.False(sample._rw.Interactable);
        Assert.Equal(new Color(0, 1, 1), sample._rw.Object.Get<Image>().Color);
        Assert.Single(run.Journal(), line => line.Event == "video_ads_started");
    }

    [Fact]
    public void A_pulse_restarts_and_rewinds_to_the_scale_that_it_began_at()
    {
        using var run = new TestRun();
        var pulse = new UniversalScaleAnimation { _scale = 2, _delay = 0.5f };
        var completions = 0;
        pulse.OnAnimationComplete.Add(pulse, () => completions++);
        pulse.Object.Spawn();
        pulse.Restart();
        // The 1.5 seconds cover the 0.5 second delay and the whole growth from 1 to 2, so the
        // completion has been counted once.
        run.Seconds(1.5f);
        Assert.Equal((2f, 1), (pulse.Object.LocalScale.X, completions));

        pulse.Restart();
        // Half of this second is delay and the other half brings the scale midway, 1 + (2 - 1) *
        // 0.5 = 1.5. Starting from the 2 left by the first run would give another value.
        run.Seconds(1);
        Assert.Equal(1.5f, pulse.Object.LocalScale.X, tolerance: 0.01f);
        pulse.Rewind();
        // Time runs on after the rewind to show that the abandoned run neither moves the scale
        // again nor reports a completion.
        run.Seconds(2);
        Assert.Equal((1f, 1), (pulse.Object.LocalScale.X, completions));
    }

    /// <summary>
    /// The lookup respects case and service: only "Battle" for Firebase has another name, and the
    /// other two cases come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Battle", TutorialAnalyticsStagesConfig.SDK.Firebase, "tutorial_battle")]
    [InlineData("Battle", TutorialAnalyticsStagesConfig.SDK.D2D, "Battle")]
    [InlineData("battle", TutorialAnalyticsStagesConfig.SDK.Firebase, "battle")]
    public void A_tutorial_stage_keeps_its_name_unless_the_service_has_another(
        string stage, TutorialAnalyticsStagesConfig.SDK sdk, string expected)
    {
        using var run = ToolkitRun.Started();
        Assert.Equal(expected, TutorialAnalyticsStagesConfig.Instance.GetValueByNameOfEvent(stage, sdk));
    }

    /// <summary>
    /// Names differ between the two enums, so values are mapped by meaning. An ad type outside the
    /// enum, such as 9, becomes Undefined instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(AdActionsEnum.Failed, AdTypes.Banner, "action=FailedShow type=Banner")]
    [InlineData(AdActionsEnum.Shown, AdTypes.Rewarded, "action=Show type=RewardedVideo")]
    [InlineData(AdActionsEnum.Cancelled, (AdTypes)9, "action=10 type=Undefined")]
    public void Ad_events_reach_game_analytics_in_its_own_numbering(AdActionsEnum action, AdTypes type, string expected)
    {
        using var run = ToolkitRun.Started();
        new GameAnalyticsAdEvents().SendAdEvent(action, type, "mediation", "top");

        // Only the newest line is read, so whatever start-up wrote to this journal does not
        // matter.
        Assert.Equal(expected + " sdk=mediation placement=top", run.Journal("game-analytics")[^1].Summary);
    }

    [Fact]
    public void A_failed_push_registration_is_heard_by_the_manager_and_its_token_is_not_logged()
    {
        using var run = ToolkitRun.Started();
        // The listener is created here and not handed to the manager, so the report has to reach
        // the manager by a route they share.
        new DevToDevPushNotificationListener().RaisePushRegistered(success: false, "hush");

        Assert.Equal("PushNotificationManager OnPushRegisteredError", run.LogEntries[^1].Message);
        Assert.False(run.HasLogged("hush"));
    }

    [Fact]
    public void The_keep_rules_are_written_into_a_new_folder_and_overwritten()
    {
        using var run = new TestRun();
        DevToDevBuildPipelineHelper.CreateProguard(run.DataFolder);
        // The second call meets the folder and file left by the first. Appending would leave four
        // rules instead of the two expected.
        DevToDevBuildPipelineHelper.CreateProguard(run.DataFolder);

        var rules = File.ReadAllLines(Path.Combine(run.DataFolder, "Assets/Plugins/Android/proguard-user.txt"));
        Assert.Equal(["-keep", "-dontwarn"], rules.Select(rule => rule.Split(' ')[0]));
    }
}
