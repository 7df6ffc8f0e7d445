using System.Diagnostics;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>The published game in a process of its own, watched from outside through its log.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string WindowIsUp = "The window is up.";
    public const string LevelIsPlayable = "The level is playable.";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string _logPath;
    private readonly Stopwatch _age;
    private readonly Process _process;

    public GameProcess(string executable, SavedFolder folder)
    {
        _logPath = Path.Combine(folder.FullPath, DataFolder.LogName);
        File.WriteAllText(_logPath, "");
        _age = Stopwatch.StartNew();
        _process = Process.Start(executable, ["--data-dir", folder.FullPath]);
    }

    public TimeSpan Age => _age.Elapsed;

    /// <summary>The most memory that it has had resident so far, in mebibytes.</summary>
    public double PeakMemory
    {
        get
        {
            _process.Refresh();
            return Math.Max(_process.WorkingSet64, _process.PeakWorkingSet64) / Statistics.Mebibyte;
        }
    }

    public string LogText
    {
        get
        {
            using var file = new FileStream(_logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    /// <summary>Waits for a line of the log, and says how old the process was when it came.</summary>
    public TimeSpan Await(string line)
    {
        while (!LogText.Contains(line))
        {
            RequireRunning($"\"{line}\"");
            Thread.Sleep(2);
        }

        return Age;
    }

    /// <summary>Fails if the game has ended by itself, or if what is waited for is long overdue.</summary>
    public void RequireRunning(string awaited)
    {
        if (_process.HasExited || Age > Patience)
            throw new InvalidOperationException($"The game never came to {awaited}. Its log:\n{LogText}");
    }

    /// <summary>Ends it at once, with no chance to save.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
