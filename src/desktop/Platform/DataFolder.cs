using System.Text;

namespace SecondHelping.Desktop;

/// <summary>The folder of the save and the log, held for as long as one copy of the game uses it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "log.txt";

    private const string LockName = ".lock";

    // The system lets go of it however the process ends, so it can never be left stale.
    private readonly FileStream _lock;
    private readonly FileStream _log;
    private LogEntry? _lastEntry;
    private bool _hasWritten;

    /// <exception cref="DesktopException">It cannot be written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            _lock = Open(LockName, FileShare.None);
            _log = Open(LogName, FileShare.Read);
        }
        catch (Exception exception) when (exception.IsDiskFailure() || exception is ArgumentException)
        {
            _lock?.Dispose();
            throw new DesktopException(IsHeldByAnother(exception)
                ? $"Another copy of the game is already running on the data folder \"{path}\"."
                : $"The data folder \"{path}\" cannot be used: {exception.Message}");
        }
    }

    /// <summary>The user's usual place for a program's data.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SecondHelping");

    public string FullPath { get; }

    /// <summary>
    /// Whether the folder is still there with this copy's lock in it. It can be removed while the game runs, and made
    /// again, and then another copy can lock it; that lock is another file.
    /// </summary>
    public bool IsHeld => RegularFile.StillNames(LockPath, _lock);

    private string LockPath => Path.Combine(FullPath, LockName);

    /// <summary>Adds a line to the log, and shows an error on the console too.</summary>
    public void Write(LogEntry entry)
    {
        // An error that comes back every frame must not fill the disk.
        if (entry.Level == LogLevel.Error && entry == _lastEntry)
            return;
        _lastEntry = entry;

        var line = $"{TimeProvider.System.GetLocalNow():HH':'mm':'ss} [{entry.Level}] {entry.Message}";
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(line);
        try
        {
            // The last run's log stays until this one has something to say, which a start without a window has not.
            if (!_hasWritten)
                _log.SetLength(0);
            _hasWritten = true;
            _log.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // A full disk must not end the game, and there is nowhere left to say so.
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    // EWOULDBLOCK on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsHeldByAnother(Exception exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    // Never through a link, which anyone could plant where the folder is shared, nor into a pipe, which would hang.
    private FileStream Open(string name, FileShare share) =>
        RegularFile.OpenToWrite(Path.Combine(FullPath, name), share);
}
