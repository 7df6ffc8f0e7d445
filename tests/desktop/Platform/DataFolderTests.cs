/*
 * Exercises the hold that a DataFolder has on its directory and log, with real files under a
 * temporary root that Dispose removes. One copy holds a path at a time, until it is disposed or
 * its directory is deleted. A copy that fails or stays silent must leave what is on disk as it
 * found it.
 */
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_log_alone_until_the_first_has_ended()
    {
        // Neither level exists yet, so the first copy has to make both.
        var path = Path.Combine(_root, "new", "data");
        using (var first = new DataFolder(path))
        {
            first.Write(new LogEntry(LogLevel.Info, "Still here"));
            Assert.Contains("already running", Assert.Throws<DesktopException>(() => new DataFolder(path)).Message);
        }

        var log = Path.Combine(path, DataFolder.LogName);
        Assert.Contains("[Info] Still here", File.ReadAllText(log));

        // A copy that gives up before it has logged anything, for want of a display, leaves the last log too.
        new DataFolder(path).Dispose();
        Assert.Contains("[Info] Still here", File.ReadAllText(log));
        using (var next = new DataFolder(path))
            next.Write(new LogEntry(LogLevel.Info, "Anew"));
        // Only a copy that writes replaces the old log.
        Assert.DoesNotContain("Still here", File.ReadAllText(log));
    }

    [Fact]
    public void A_folder_removed_while_in_use_is_no_longer_held_even_once_another_copy_has_made_it_again()
    {
        var path = Path.Combine(_root, "data");
        using var first = new DataFolder(path);
        Assert.True(first.IsHeld);

        Directory.Delete(path, recursive: true);
        Assert.False(first.IsHeld);

        using var second = new DataFolder(path);
        Assert.True(second.IsHeld);
        // The path exists again here, so the answer cannot come from the path's existence alone.
        Assert.False(first.IsHeld);
    }

    [Fact]
    public void A_file_in_the_folders_place_is_reported_and_not_touched()
    {
        var path = Path.Combine(_root, "notes");
        File.WriteAllText(path, "Mine");

        Assert.Contains("cannot be used", Assert.Throws<DesktopException>(() => new DataFolder(path)).Message);
        // Assert.Single also shows that no second entry was left beside the file.
        Assert.Equal("Mine", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(_root))));
    }
}
