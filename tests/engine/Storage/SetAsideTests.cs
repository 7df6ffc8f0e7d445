/*
 * Sets a file aside again and again, by moving and copying in turn, and checks the numbering and
 * which copies survive.
 */
namespace SecondHelping.Tests;

public sealed class SetAsideTests : IDisposable
{
    private readonly TestRun _run = new();

    private string FilePath => Path.Combine(_run.DataFolder, "data.json");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_file_is_moved_or_copied_beside_itself_and_only_the_last_few_are_kept()
    {
        Assert.Null(SetAside.Move(FilePath, "is not there"));

        // Odd rounds move the file away and even rounds leave it in place. With five kept there
        // are seven rounds: copies 1 and 2 go, 3 to 7 stay, and numbers are not used again.
        for (var i = 1; i <= SetAside.Kept + 2; i++)
        {
            File.WriteAllText(FilePath, $"save {i}");
            var aside = i % 2 == 0 ? SetAside.Copy(FilePath, "is odd") : SetAside.Move(FilePath, "is odd");
            Assert.Equal($"{FilePath}.broken-{i}", aside);
            Assert.Equal(i % 2 == 0, File.Exists(FilePath));
        }

        Assert.Equal(
            Enumerable.Range(3, SetAside.Kept).Select(i => $"save {i}"),
            SetAside.Of(FilePath).Select(File.ReadAllText));
        Assert.True(_run.HasLogged("data.json is odd; it is kept as data.json.broken-7"));
    }
}
