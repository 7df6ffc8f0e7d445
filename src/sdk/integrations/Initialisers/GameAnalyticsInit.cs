/*
 * Fills in the metrics service's settings, starts it and turns on the collection of impressions.
 * Both keys come from the SDK settings and must be in place before the service starts. On iOS the
 * tracking permission is also requested, with this object as the listener for the answer.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Starts the game-analytics service, and lets it collect the revenue of every ad.</summary>
public sealed class GameAnalyticsInit : ISDKInit, IGameAnalyticsATTListener
{
    private const string Platform = "Android";

    private static GameMetrics Service => GameMetrics.Current;

    public Task InitializeAsync()
    {
        var gameKey = SDKSettings.Instance.GetKey("GA_GameKey");
        var secretKey = SDKSettings.Instance.GetKey("GA_SecretKey");
        // One key alone is not enough: a game key with an empty secret still logs the error and
        // returns a finished task, so startup goes on without the service.
        if (gameKey.Length == 0 || secretKey.Length == 0)
        {
            MorqGamesLoger.DebugError("[SDK] Can't connect to GameAnalytics. Key is empty. Check the initial data.");
            return Task.CompletedTask;
        }

        Configure(Service.Settings, gameKey, secretKey);
        if (OperatingSystem.IsIOS())
            Service.RequestTrackingAuthorization(this);
        Service.Initialize();
        MorqGamesLoger.DebugLog("GameAnalytics Initilized");
        Service.CollectImpressions();
        // Unlike the early return above, this task ends only once the service reports that its
        // initialisation was called.
        return Waiting.Until(() => Service.WasInitializeCalled);
    }

    public void DebugInitilize() => Log.Info("[SDKes] GameAnalytics Initilize");

    /// <summary>
    /// This and the other three answers lead to the same call, so a refusal does not keep the
    /// service from starting.
    /// </summary>
    public void GameAnalyticsATTListenerNotDetermined() => Service.Initialize();

    public void GameAnalyticsATTListenerRestricted() => Service.Initialize();

    public void GameAnalyticsATTListenerDenied() => Service.Initialize();

    public void GameAnalyticsATTListenerAuthorized() => Service.Initialize();

    private static void Configure(GameMetricsSettings settings, string gameKey, string secretKey)
    {
        settings.UseManualSessionHandling = false;
        settings.UsePlayerSettingsBuildNumber = true;
        // A negative index means that the platform is not listed yet. It is added first because
        // both keys are stored by index, and the index is looked up again afterwards since the
        // earlier one may be negative.
        if (settings.IndexOf(Platform) < 0)
            settings.AddPlatform(Platform);
        settings.UpdateGameKey(settings.IndexOf(Platform), gameKey);
        settings.UpdateSecretKey(settings.IndexOf(Platform), secretKey);
    }
}
