namespace SecondHelping.Playtest;

/// <summary>A temporary data folder with a save in it, for the published game to run on.</summary>
internal sealed class SavedFolder : IDisposable
{
    public SavedFolder(Action<DataHolder> save)
    {
        using var game = new TestGame();
        game.WriteSave(save);
        CopyFiles(game.DataFolder, FullPath);
    }

    public string FullPath { get; } = Directory.CreateTempSubdirectory("second-helping-").FullName;

    public string SavePath => Path.Combine(FullPath, PersistentLocalDataService.DataFileName);

    /// <summary>Launches a game without a window on a copy of the folder as it is now.</summary>
    public TestGame LaunchCopy()
    {
        var game = new TestGame();
        CopyFiles(FullPath, game.DataFolder);
        game.Launch();
        return game;
    }

    public void Dispose() => Directory.Delete(FullPath, recursive: true);

    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
