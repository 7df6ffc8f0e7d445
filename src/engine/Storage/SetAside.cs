namespace SecondHelping.Engine;

/// <summary>
/// Files that the game will not use, kept beside the others as "name.broken-N" rather than deleted: what the player
/// earned may be in them. Only the last few of each are kept.
/// </summary>
public static class SetAside
{
    public const int Kept = 5;

    private const string Mark = ".broken-";

    /// <summary>Moves the file out of the way, and says so in the log.</summary>
    /// <returns>The name it is kept under, or null when there was no file or it could not be moved.</returns>
    public static string? Move(string path, string why) => Keep(path, why, File.Move);

    /// <summary>Keeps a copy, and leaves the file where it is.</summary>
    public static string? Copy(string path, string why) => Keep(path, why, (from, to) => File.Copy(from, to));

    /// <summary>Every copy kept of this file, oldest first.</summary>
    public static IEnumerable<string> Of(string path) => Numbers(path).Order().Select(number => Named(path, number));

    private static string? Keep(string path, string why, Action<string, string> keep)
    {
        if (!File.Exists(path))
            return null;

        var name = Path.GetFileName(path);
        var numbers = Numbers(path);
        var aside = Named(path, numbers.DefaultIfEmpty().Max() + 1);
        try
        {
            keep(path, aside);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Error($"{name} {why}; it cannot be set aside: {exception.Message}");
            return null;
        }

        Log.Warning($"{name} {why}; it is kept as {Path.GetFileName(aside)}");
        foreach (var old in numbers.Order().SkipLast(Kept - 1))
            Forget(Named(path, old));
        return aside;
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsDiskFailure())
        {
            Log.Warning($"{Path.GetFileName(path)} is too old to keep, and cannot be deleted: {exception.Message}");
        }
    }

    private static List<int> Numbers(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var prefix = Path.GetFileName(path) + Mark;
        return [.. Directory.EnumerateFiles(folder, prefix + "*")
            .Select(found => Path.GetFileName(found)[prefix.Length..])
            .Where(number => number.All(char.IsAsciiDigit) && number.Length is > 0 and < 9)
            .Select(int.Parse)];
    }

    private static string Named(string path, int number) => $"{path}{Mark}{number}";
}
