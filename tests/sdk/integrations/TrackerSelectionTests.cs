/*
 * Checks how configured identifiers turn into analytics trackers, and how names and maps are
 * turned into text for them. The factory is tested first with a plain list of identifiers, then
 * through an AnalyticsSettings file whose entries are chosen by platform. In both cases a
 * selection that ends up empty is filled with DummyEventTracker.
 */
using MorqToolKitIntegrations;

namespace SecondHelping.Tests;

public sealed class TrackerSelectionTests
{
    /// <summary>
    /// Identifiers that yield no tracker are skipped, and the fallback appears only when nothing is
    /// left. Repeats are kept, so the same name twice gives two trackers.
    /// </summary>
    [Theory]
    [InlineData("", "DummyEventTracker")]
    [InlineData("NoInternetTracker QuilletLevelStartTracker 12", "DummyEventTracker")]
    [InlineData("FBDesignEventTracker 12 GALevelFailTracker", "FBDesignEventTracker GALevelFailTracker")]
    [InlineData("GADesignEventTracker GADesignEventTracker", "GADesignEventTracker GADesignEventTracker")]
    public void Identifiers_select_trackers_by_name_in_their_order(string identifiers, string expected)
    {
        // Without RemoveEmptyEntries the empty case would pass "" to Enum.Parse, which throws.
        // Enum.Parse also accepts digits, which is how 12 gets in as a value.
        var trackers = AnalyticsImplementationFactory.CreateTrackersFromSettings(
            identifiers.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<TrackersEnum>),
            AnalyticsImplementationFactory.TrackersImplementations);

        Assert.Equal(expected, string.Join(' ', trackers.Select(tracker => tracker.GetType().Name)));
    }

    [Theory]
    [InlineData(1, typeof(FBDesignEventTracker))]
    [InlineData(2, typeof(DummyEventTracker))]
    public void A_list_without_an_entry_for_this_store_gets_the_logging_tracker(int platform, Type stageFail)
    {
        using var run = new ToolkitRun();
        // The file has to be in place before Install. It fills one list for one platform: with 1
        // that list is used, with 2 the entry does not apply and the fallback takes its place.
        File.WriteAllText(run.PathOf("AnalyticsSettings.json"), $$"""
            { "_platformsData": { "Datas": [
                { "Platform": {{platform}}, "trackersEnumHolder": { "StageFailTrackers": [688108261] } }
            ] } }
            """);
        ToolkitAssets.Install();
        var holder = AnalyticsImplementationFactory.CreateTrackersList(AnalyticsSettings.Instance);

        // Reflection covers the holder's public properties, so a new one is checked without a
        // change here, but it must be a List<ITracker> holding exactly one tracker or the test
        // fails.
        Assert.All(typeof(AnalyticsTrackersHolder).GetProperties(), list => Assert.IsType(
            list.Name == nameof(holder.StageFailTrackers) ? stageFail : typeof(DummyEventTracker),
            Assert.Single((List<ITracker>)list.GetValue(holder)!)));
    }

    /// <summary>
    /// An underscore goes before a capital unless it is the first character or one is already
    /// there: Level_Start does not become level__start. Null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("ABTest", "a_b_test")]
    [InlineData("Level_Start", "level_start")]
    [InlineData(null, "")]
    public void Capitals_become_underscores(string? text, string expected) =>
        Assert.Equal(expected, text.FormatToLowerWithUnderscore());

    [Fact]
    public void A_map_is_written_in_its_order()
    {
        // Sorting without regard to case would put b before Zed, so this order shows that
        // insertion order is kept. JSON keeps the capitals, while the colon form lowers keys and
        // values and ends with a separator.
        var map = new OrderedDictionary<string, string?> { ["Zed"] = "A", ["b"] = "C" };

        Assert.Equal("""{"Zed":"A","b":"C"}""", map.ToJson());
        Assert.Equal("zed:a, b:c, ", map.FormatToLowerStringWithColon());
    }
}
