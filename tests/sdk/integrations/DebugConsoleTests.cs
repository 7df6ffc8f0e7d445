/*
 * Checks the debug console that a remote value switches on: that there is one at most, what its
 * log page shows and what its options do. Open finds the running console, clicks its button and
 * waits half a second before a test uses its pages. The option events are gathered in run.Heard in
 * the order of the clicks.
 */
using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class DebugConsoleTests
{
    private const string Debug = """{ "IsDebug": true }""";

    [Theory]
    [InlineData("{}", 0)]
    [InlineData(Debug, 1)]
    public void The_remote_switch_starts_one_console_however_many_updates_come(string remoteValues, int consoles)
    {
        using var run = ToolkitRun.Started(remoteValues);
        // A further update on top of the start: it must neither add a second console nor bring one
        // up without IsDebug.
        EventsObserver.Instance.RaiseEvent("RemoteConfigUpdated");

        Assert.Equal(consoles, World.Running<ConsoleWindow>().ToList().Count);
    }

    [Fact]
    public void The_log_page_shows_the_latest_lines_from_before_the_console_started_on()
    {
        using var run = ToolkitRun.Started(Debug);
        var console = Open(run);
        // Logged while the toolkit was starting, so the page must also hold lines from before
        // there was a console.
        Assert.Contains("MAX SDK Initialized", Lines());

        for (var i = 0; i < 150; i++)
            Log.Info($"line {i}");
        run.Frames();
        // Of the 150 lines the page keeps the last 100, which are 50 to 149 in the order they were
        // logged. Any older line, such as the one found above, is gone.
        Assert.Equal(Enumerable.Range(50, 100).Select(i => $"line {i}"), Lines());

        IEnumerable<string> Lines() => console.LogPage.Object.FindAllBelow<Label>().Select(label => label.Text);
    }

    [Fact]
    public void The_options_raise_their_events_and_open_the_mediation_debugger()
    {
        using var run = ToolkitRun.Started(Debug);
        DebugConsoleHandler.OnNextLevelClick.Add(Lifetime.Run, () => run.Heard.Add("next"));
        DebugConsoleHandler.OnCompleteLevel.Add(Lifetime.Run, () => run.Heard.Add("complete"));
        DebugConsoleHandler.OnFailLevel.Add(Lifetime.Run, () => run.Heard.Add("fail"));
        DebugConsoleHandler.OnLevelClick.Add(Lifetime.Run, level => run.Heard.Add($"load {level}"));
        var console = Open(run);
        run.Click(console.OptionsTab);
        // Typed before any button is clicked, because the load option passes on the number that
        // stands in the field.
        run.Type(World.Get<InputField>(), "12");
        // Goes from the last button to the first, so the events below are heard from load up to
        // next.
        foreach (var button in console.OptionsPage.Object.FindAllBelow<Button>().Reverse())
            run.Click(button);

        Assert.Equal(["load 12", "fail", "complete", "next"], run.Heard);
        var states = World.Get<MediationDebugger>().Object.FindAllBelow<Label>().Select(label => label.Text);
        // Keeps just the labels that give a state: two are ready and one is showing.
        Assert.Equal(["Ready", "Ready", "Showing"], states.Where(text => text is "Ready" or "Showing"));
    }

    private static ConsoleWindow Open(TestRun run)
    {
        var console = World.Get<ConsoleWindow>();
        run.Click(console.OpenButton);
        run.Seconds(0.5f);
        return console;
    }
}
