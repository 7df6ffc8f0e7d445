/*
 * Checks when preferences reach the disk and what is read back. Restarting the engine drops the
 * values in memory, so what is read afterwards comes from the file.
 */
namespace SecondHelping.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestRun _run = new();

    private string FilePath => Path.Combine(_run.DataFolder, Preferences.FileName);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Values_outlast_a_restart_and_only_a_change_is_written()
    {
        Preferences.Clear();
        Assert.Empty(Directory.GetFiles(_run.DataFolder));

        Preferences.Set("zero", 0);
        Preferences.Set("launches", 3);
        _run.RestartEngine();
        // A stored zero is told apart from a missing key: the fallback of 7 shows only for the key
        // that was never set.
        Assert.Equal((0, 3, 7), (Preferences.Get("zero", 7), Preferences.Get("launches"), Preferences.Get("none", 7)));

        // With the file gone, setting the same value must not bring it back, which shows that an
        // unchanged value causes no write.
        File.Delete(FilePath);
        Preferences.Set("launches", 3);
        Assert.Empty(Directory.GetFiles(_run.DataFolder));
        Preferences.Set("launches", 4);
        Assert.Equal([FilePath], Directory.GetFiles(_run.DataFolder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"launches":"many"}""")]
    public void A_damaged_file_counts_as_unreadable_and_is_set_aside_for_the_next_change(string text)
    {
        File.WriteAllText(FilePath, text);
        // The file was planted after the run began, so it is first read here, on first use.
        Assert.True(Preferences.WereUnreadable);
        Assert.Equal(text, File.ReadAllText(Assert.Single(SetAside.Of(FilePath))));

        Preferences.Set("launches", 1);
        _run.RestartEngine();
        Assert.Equal((1, false), (Preferences.Get("launches"), Preferences.WereUnreadable));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file_whole()
    {
        Preferences.Set("launches", 1);
        // A folder in the temporary file's place makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        _run.ExpectError("cannot be written");

        Preferences.Set("launches", 2);
        Assert.True(_run.HasLogged("cannot be written"));
        _run.RestartEngine();
        Assert.Equal(1, Preferences.Get("launches"));
    }
}
