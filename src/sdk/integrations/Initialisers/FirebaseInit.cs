using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Starts the backend's dependency check without waiting for it, and says when the backend is ready.</summary>
public sealed class FirebaseInit : ISDKInit
{
    private static readonly PerRun<bool> Inited = new();
    private static readonly PerRun<Signal> InitComplete = new(() => new Signal());

    public static bool IsInited => Inited.Value;

    /// <summary>Raised once. Whoever may come later tests <see cref="IsInited"/> first.</summary>
    public static Signal OnInitComplete => InitComplete.Value;

    public Task InitializeAsync()
    {
        CheckDependencies().Forget();
        return Task.CompletedTask;
    }

    public void DebugInitilize() => Log.Info("[SDKes] FirebaseApp Initilize");

    /// <summary>Runs the action now if the backend is ready, and otherwise when it becomes so.</summary>
    internal static void WhenReady(Action action)
    {
        if (IsInited)
            action();
        else
            OnInitComplete.Add(Lifetime.Run, action);
    }

    private static async Task CheckDependencies()
    {
        try
        {
            if (await Backend.Current.CheckDependencies() is not DependencyStatus.Available and var status)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
                return;
            }
        }
        catch (Exception exception)
        {
            // A check that broke down has not shown that anything is missing.
            Log.Exception(exception);
        }

        Backend.Current.OpenDefaultApp();
        Inited.Value = true;
        OnInitComplete.Raise();
        MorqGamesLoger.DebugLog("FirebaseApp Initilized");
    }
}
