/*
 * Gathers the backend's services behind one instance for each run: it journals events itself, and
 * hands out one object for remote values and one for messages.
 */
namespace SecondHelping.Services;

public enum DependencyStatus
{
    /// <summary>
    /// First, hence zero: the check finds this unless Dependencies is set otherwise.
    /// </summary>
    Available,
    Unavailable,
}

/// <summary>The backend family: analytics events, remote values and push messages.</summary>
public sealed class Backend
{
    private static readonly PerRun<Backend> Instance = new(() => new Backend());

    private Backend()
    {
    }

    public static Backend Current => Instance.Value;

    public BackendRemoteConfig RemoteConfig { get; } = new();

    public BackendMessaging Messaging { get; } = new();

    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Dependencies { get; set; }

    public async Task<DependencyStatus> CheckDependencies()
    {
        // Dependencies is read after the wait, so a value set before the next frame still counts.
        await Clock.NextFrame();
        return Dependencies;
    }

    public void OpenDefaultApp() => LogEvent("open_app");

    public void LogEvent(string name, params IEnumerable<Parameter> parameters) =>
        EventJournal.Write("backend", name, parameters);
}
