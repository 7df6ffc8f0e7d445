/*
 * Writes a file repeatedly while the place for its previous copy is first free and then taken by a
 * folder.
 */
namespace SecondHelping.Tests;

public sealed class AtomicFileTests
{
    [Fact]
    public void A_folder_where_the_old_copy_goes_keeps_no_copy_but_stops_no_write()
    {
        using var run = new TestRun();
        var path = Path.Combine(run.DataFolder, "data.json");
        var kept = Path.Combine(run.DataFolder, "data.previous.json");
        AtomicFile.Write(path, "first", keepOldAs: kept);
        AtomicFile.Write(path, "second", keepOldAs: kept);
        Assert.Equal("first", File.ReadAllText(kept));

        File.Delete(kept);
        Directory.CreateDirectory(kept);
        AtomicFile.Write(path, "third", keepOldAs: kept);
        AtomicFile.Write(path, "fourth", keepOldAs: kept);

        Assert.Equal("fourth", File.ReadAllText(path));
        // Only the file and the folder remain, so no temporary file is left behind.
        Assert.Equal([path, kept], Directory.GetFileSystemEntries(run.DataFolder).Order());
        // Two writes met the folder, yet a single warning is expected.
        Assert.Equal("data.previous.json cannot take the last copy, so none is kept: it is a folder.",
            Assert.Single(run.LogEntries, entry => entry.Level == LogLevel.Warning).Message);
    }
}
