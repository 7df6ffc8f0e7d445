/*
 * Answers at once without fetching anything: initialisation completes immediately, yet
 * IsInitialized stays false afterwards. Only a direct call to RaiseEventConfigUpdated announces an
 * update on the bus.
 */
namespace MorqToolKitCore;

/// <summary>Stands in for the remote-configuration back end until the start-up ends.</summary>
public sealed class NoInternetRemoteConfig : IRemoteConfig
{
    public Signal OnConfigUpdated { get; } = new();

    public void RaiseEventConfigUpdated() => GameLoopEnum.RemoteConfigUpdated.Raise();

    public Task InitAsync()
    {
        MorqGamesLoger.DebugLog("[NoInternet] Remote Config Init");
        return Task.CompletedTask;
    }

    public bool IsInitialized()
    {
        MorqGamesLoger.DebugLog("[NoInternet] Remote Config Is Initialized");
        return false;
    }
}
