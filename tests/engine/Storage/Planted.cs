using System.Diagnostics;

namespace SecondHelping.Tests;

/// <summary>
/// Something other than a plain file put where the game keeps one of its files. A link leads to a file of the
/// player's, which must keep its text. Should the game open a planted pipe after all, the other end is opened when
/// <see cref="Within"/> has waited for long, so that the test fails instead of hanging the run.
/// </summary>
public sealed class Planted : IDisposable
{
    public const string VictimText = "the player's own notes";

    private readonly string _path;
    private volatile bool _isRunning;
    private volatile bool _wasWaitedOn;

    public Planted(string path, FileKind kind)
    {
        (_path, Kind) = (path, kind);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case FileKind.Link:
                File.WriteAllText(Victim, VictimText);
                File.CreateSymbolicLink(path, Victim);
                break;
            case FileKind.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case FileKind.Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    public static TheoryData<FileKind> Kinds => OperatingSystem.IsWindows()
        ? [FileKind.Link, FileKind.Folder]
        : [FileKind.Link, FileKind.Pipe, FileKind.Folder];

    public FileKind Kind { get; }

    /// <summary>The file that a planted link leads to.</summary>
    public string Victim => _path + ".victim";

    /// <summary>Does what may open the planted file, with a deadline of wall time for a pipe.</summary>
    public void Within(Action action)
    {
        _isRunning = true;
        var wait = TimeSpan.FromSeconds(10);
        using (new Timer(_ => Release(), null, wait, wait))
            action();
        _isRunning = false;
        AssertUntouched();
    }

    /// <summary>Fails if the game opened the pipe, or wrote into the file that the link leads to.</summary>
    public void AssertUntouched()
    {
        Assert.False(_wasWaitedOn, $"The game waited on the pipe at {Path.GetFileName(_path)}.");
        if (Kind == FileKind.Link)
            Assert.Equal(VictimText, File.ReadAllText(Victim));
    }

    public void Dispose() => File.Delete(Victim);

    private void Release()
    {
        if (!_isRunning || Kind != FileKind.Pipe || RegularFile.KindOf(_path) != FileKind.Pipe)
            return;

        // Opened for both at once, a pipe lets the other side's open through, whichever it is; closed again, it
        // ends the other side's reading, or fails its writing.
        _wasWaitedOn = true;
        using (new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1))
            Thread.Sleep(200);
    }
}
