/*
 * InitAsync only starts the polling and completes at once, so IsInitialized turns true before any
 * value need have arrived. The bus event is what tells listeners that the values can be read.
 */
using SecondHelping.Services;

namespace MorqToolKitCore;

/// <summary>Polls the game-analytics service once a second, and announces its values when it has them.</summary>
public sealed class GameAnalyticsRemoteConfig : IRemoteConfig
{
    private bool _isInited;

    public void RaiseEventConfigUpdated() => GameLoopEnum.RemoteConfigUpdated.Raise();

    public Task InitAsync()
    {
        _isInited = true;
        CheckForConfigUpdate().Forget();
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInited;

    public bool IsConfigReady() => GameMetrics.Current.AreRemoteValuesReady;

    private async Task CheckForConfigUpdate()
    {
        await WaitUntilIsReady();
        RaiseEventConfigUpdated();
    }

    /// <summary>
    /// The delay follows the successful check too, so values that are ready at once are still
    /// announced about a second late.
    /// </summary>
    private async Task WaitUntilIsReady()
    {
        bool ready;
        do
        {
            ready = IsConfigReady();
            await Clock.Delay(1000);
        }
        while (!ready);
    }
}
