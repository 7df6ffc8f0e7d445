/*
 * Checks how remote values are read, converted and announced for the back end chosen by
 * SelectedSDK. The values come from a file that must be written before the toolkit starts, and
 * they are read back through RemoteConfigValues or TryGetValue. Values that are missing or do not
 * fit fall back to defaults without complaint, while an unreadable file is logged. The last test
 * covers a repeated fetch.
 */
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The order is inters_level, IsDebug, ab_testing, share. The first three defaults belong to
    /// RemoteConfigValues, while 1.5 is the one this test passes in.
    /// </summary>
    private const string Defaults = "2 False none 1.5";
    private const string Edited = """{ "inters_level": 9, "IsDebug": true, "ab_testing": "B", "share": 0.25 }""";

    /// <summary>
    /// Service 1 wants matching JSON types, so the text "9" is refused as a number. Service 2
    /// converts text: "9", " TRUE " and "0.25" are accepted, but 9.5 is no whole number and "yes"
    /// no boolean. An empty ab_testing counts as no value.
    /// </summary>
    [Theory]
    [InlineData(1, Edited, "9 True B 0.25")]
    [InlineData(2, Edited, "9 True B 0.25")]
    [InlineData(4, Edited, Defaults)]
    [InlineData(1, null, Defaults)]
    [InlineData(1, "{}", Defaults)]
    [InlineData(1, """{ "inters_level": "9", "IsDebug": 1, "ab_testing": 7, "share": [] }""", Defaults)]
    [InlineData(3, """{ "inters_level": 9.5, "IsDebug": "true", "ab_testing": "", "share": null }""", Defaults)]
    [InlineData(2, """{ "inters_level": 9.5, "IsDebug": "yes", "ab_testing": "", "share": "x" }""", Defaults)]
    [InlineData(2, """{ "inters_level": "9", "IsDebug": " TRUE ", "share": "0.25" }""", "9 True none 0.25")]
    public void A_value_comes_from_the_selected_service_or_else_is_the_default(int sdk, string? file, string expected)
    {
        using var run = new ToolkitRun();
        run.Set("_remoteConfigSettings", "SelectedSDK", sdk);
        if (file is not null)
            run.WriteRemoteValues(file);
        var share = run.StartToolkit().remoteConfigManager.TryGetValue("share", 1.5f);

        // Invariant formatting keeps the decimal point in 0.25 on machines whose culture writes a
        // comma.
        Assert.Equal(expected, FormattableString.Invariant(
            $"{RemoteConfigValues.inters_level} {RemoteConfigValues.IsDebug} {RemoteConfigValues.ab_testing} {share}"));
        // Falling back to a default is normal, so it must not log a warning or an error.
        Assert.DoesNotContain(run.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("""{ "inters_level": 9, """)]
    [InlineData("[9]")]
    [InlineData("")]
    public void A_broken_file_is_logged_by_name_and_gives_the_defaults(string file)
    {
        using var run = ToolkitRun.Started(file);

        Assert.Equal(2, RemoteConfigValues.inters_level);
        Assert.True(run.HasLogged("remote-config.json cannot be read"));
        // Remote values must still count as initialised after a broken file, or whatever waits for
        // them would be held up.
        Assert.True(run.Toolkit.remoteConfigManager.IsRemoteInitialized);
    }

    [Theory]
    [InlineData(0, "RemoteConfigUpdated RemoteConfigInited", "none")]
    [InlineData(1, "RemoteConfigInited RemoteConfigUpdated", "B")]
    [InlineData(2, "RemoteConfigInited a_second_later RemoteConfigUpdated", "B")]
    public void Each_back_end_announces_its_values_once(int sdk, string expected, string group)
    {
        using var run = new ToolkitRun();
        run.Set("_remoteConfigSettings", "SelectedSDK", sdk);
        run.WriteRemoteValues(Edited);
        // Listening begins before start-up because both events may be raised while it runs.
        run.Hear("RemoteConfigUpdated", "RemoteConfigInited");
        run.StartToolkit();
        run.Seconds(0.7f);
        // Works as a time stamp: if just one event has come after 0.7 seconds, the marker goes in,
        // and the expected text proves that the other came later. The 3 seconds below would also
        // reveal a repeated announcement.
        if (run.Heard.Count == 1)
            run.Heard.Add("a_second_later");
        run.Seconds(3);

        Assert.Equal(expected, string.Join(' ', run.Heard));
        Assert.Equal(group, DesignEvent.ABTestingGroup);
    }

    [Fact]
    public void Any_other_type_travels_as_json_text()
    {
        // The array is wrapped in a string, because types other than the simple ones are parsed
        // from the text of the value.
        using var run = ToolkitRun.Started("""{ "prizes": "[5, 6]" }""");

        Assert.Equal([5, 6], run.Toolkit.remoteConfigManager.TryGetValue<int[]>("prizes", [1]));
        Assert.Equal([1], run.Toolkit.remoteConfigManager.TryGetValue<int[]>("missing", [1]));
    }

    [Fact]
    public void A_fetch_on_the_heels_of_another_is_throttled_and_announces_nothing()
    {
        using var run = ToolkitRun.Started();
        // Listening starts after the first fetch has made its announcement, so the list can hold
        // only what the second one raises.
        run.Hear("RemoteConfigUpdated");
        new FirebaseRemoteConfig().InitAsync();
        // InitAsync is not awaited, so a few frames let it finish before the status is read.
        run.Frames(5);

        Assert.Equal(FetchStatus.Throttled, Backend.Current.RemoteConfig.LastFetch.Status);
        Assert.True(run.HasLogged("Fetch throttled until "));
        Assert.Empty(run.Heard);
    }
}
