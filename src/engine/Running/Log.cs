namespace SecondHelping.Engine;

/// <summary>The game's log. The host decides where it goes.</summary>
public static class Log
{
    private static readonly PerRun<Signal<LogEntry>> Entries = new(() => new Signal<LogEntry>());

    /// <summary>Raised for every line, for those who show the log inside the game.</summary>
    public static Signal<LogEntry> Written => Entries.Value;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code for the engine: an exception is logged with its stack, and the game goes on.</summary>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        Runtime.Current.Host.Write(entry);
        Written.Raise(entry);
    }
}
