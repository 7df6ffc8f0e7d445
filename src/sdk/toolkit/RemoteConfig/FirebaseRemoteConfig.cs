/*
 * InitAsync starts the fetch at once or waits for FirebaseInit to complete. FetchComplete then
 * logs the outcome and, on success alone, starts the activation, which ends by raising
 * RemoteConfigUpdated on the bus. Listeners should wait for that event, as neither the task from
 * InitAsync nor IsInitialized shows that new values are active.
 */
using MorqToolKitIntegrations;
using SecondHelping.Services;

namespace MorqToolKitCore;

/// <summary>Fetches the backend's values once it is ready, and announces them. A failed fetch is not retried.</summary>
public sealed class FirebaseRemoteConfig : IRemoteConfig
{
    private TaskCompletionSource<bool> _taskCompletionSource = null!;
    private bool _isFetched;

    private static BackendRemoteConfig Service => Backend.Current.RemoteConfig;

    public void RaiseEventConfigUpdated() => GameLoopEnum.RemoteConfigUpdated.Raise();

    /// <summary>Completes when the fetch starts, not when it ends.</summary>
    public Task InitAsync()
    {
        // Must exist before either branch, because FetchDataAsync completes it.
        _taskCompletionSource = new TaskCompletionSource<bool>();
        if (FirebaseInit.IsInited)
            FetchDataAsync().Forget();
        else
            FirebaseInit.OnInitComplete.Add(Lifetime.Run, FirebaseInitOnOnInitComplete);
        return _taskCompletionSource.Task;
    }

    public bool IsInitialized() => _isFetched;

    private void FirebaseInitOnOnInitComplete()
    {
        // Removed so that another completion can't start a second fetch, whose SetResult would
        // throw on the finished source.
        FirebaseInit.OnInitComplete.Remove(Lifetime.Run, FirebaseInitOnOnInitComplete);
        FetchDataAsync().Forget();
    }

    private async Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        _taskCompletionSource.SetResult(true);
        // A zero cache age asks for fresh values instead of cached ones.
        var fetch = Service.Fetch(cacheAge: TimeSpan.Zero);
        await fetch.Ended();
        FetchComplete(fetch);
    }

    private void FetchComplete(Task fetchTask)
    {
        Log.Info(fetchTask switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { IsFaulted: true } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The service's status, not the task's state, decides whether values are activated.
        var info = Service.LastFetch;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until " + info.ThrottledUntil);
                break;
            case FetchStatus.Failed:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Succeeded:
                Activate(info.Time).Forget();
                break;
        }

        // Set whatever the status, so true means that the attempt is over, even if it failed or
        // was throttled.
        _isFetched = true;
    }

    private async Task Activate(DateTime fetchTime)
    {
        // Activation comes before the event, so that handlers reading values find the new ones.
        await Service.Activate().Ended();
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        RaiseEventConfigUpdated();
    }
}
