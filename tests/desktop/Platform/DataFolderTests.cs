using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_log_alone_until_the_first_has_ended()
    {
        var path = Path.Combine(_root, "new", "data");
        using (var first = new DataFolder(path))
        {
            first.Write(new LogEntry(LogLevel.Info, "Still here"));
            Assert.Contains("already running", Assert.Throws<DesktopException>(() => new DataFolder(path)).Message);
        }

        Assert.Contains("[Info] Still here", File.ReadAllText(Path.Combine(path, DataFolder.LogName)));
        new DataFolder(path).Dispose();
    }

    [Fact]
    public void A_file_in_the_folders_place_is_reported_and_not_touched()
    {
        var path = Path.Combine(_root, "notes");
        File.WriteAllText(path, "Mine");

        Assert.Contains("cannot be used", Assert.Throws<DesktopException>(() => new DataFolder(path)).Message);
        Assert.Equal("Mine", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(_root))));
    }
}
