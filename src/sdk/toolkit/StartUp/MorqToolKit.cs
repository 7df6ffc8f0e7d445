using MorqToolKitIntegrations;

namespace MorqToolKitCore;

/// <summary>The root of the toolkit: it owns every manager and runs the start-up once.</summary>
public sealed class MorqToolKit
{
    private static readonly PerRun<MorqToolKit?> _instance = new();

    private List<ISDKInit>? _sdksToInit;
    private List<IReadyCheck> _readyChecks = [];

    public static MorqToolKit Instance => _instance.Value ?? Register(new MorqToolKit());

    public RemoteConfigManager remoteConfigManager { get; private set; } = null!;

    public AdManager adManager { get; private set; } = null!;

    public AnalyticsManager analyticsManager { get; private set; } = null!;

    public NativeRateUs NativeRateUs { get; private set; } = null!;

    public RateUsManager RateUsManager { get; private set; } = null!;

    public GameStatistic GameStatistic { get; private set; } = null!;

    public AdsLimiter AdsLimiter { get; private set; } = null!;

    public PushNotificationManager PushNotificationManager { get; private set; } = null!;

    public bool wasInitialized { get; private set; }

    /// <summary>Raised when the real implementations are in, and once before that on an offline start.</summary>
    public Signal Initialized { get; } = new();

    public bool IsAllSdkReady => _readyChecks.TrueForAll(check => check.IsReady);

    /// <summary>Makes a toolkit the single instance, unless there is one already, and gives that instance.</summary>
    public static MorqToolKit Register(MorqToolKit toolkit)
    {
        if (_instance.Value is not null)
            MorqGamesLoger.DebugError("Toolkit Instance already exists");
        return _instance.Value ??= toolkit;
    }

    /// <summary>
    /// Creates the managers, which answer through offline placeholders from the moment this returns, and goes on
    /// to start the outside services while the game runs.
    /// </summary>
    public void Initilize() => StartUp().Forget();

    private async Task StartUp()
    {
        MorqGamesLoger.DebugLog("MorqToolKit Init started");

        // A start-up that is still under way counts too: a second one would hook every callback twice.
        if (Instance._sdksToInit is not null)
        {
            MorqGamesLoger.DebugError("MorqToolKit was already initialized");
            return;
        }

        GameStatistic = new GameStatistic();
        _sdksToInit = ImplementationsFactory.CreateSDKinits();
        CreateManagerInstances();
        SetReadyChecks();
        DebugConsoleHandler.Instance.Init();

        if (!Device.IsNetworkReachable)
        {
            wasInitialized = true;
            Initialized.Raise();
        }

        MorqGamesLoger.DebugLog("Start Sdk Init");
        try
        {
            foreach (var sdk in _sdksToInit)
            {
                await sdk.InitializeAsync();
                sdk.DebugInitilize();
            }
        }
        catch (InvalidDataException broken)
        {
            // A settings file that is wrong is the player's to mend, and its name says all that a stack could.
            Log.Error($"The outside services cannot start: {broken.Message}");
            return;
        }

        MorqGamesLoger.DebugLog("Finish Sdk Init");
        InstallImplementations();
        adManager.ShowBanner();
        wasInitialized = true;
        PushNotificationManager.Init();
        Initialized.Raise();

        SDKSettings.Instance = null;
        AnalyticsSettings.Instance = null;
    }

    // The managers subscribe as they are made, so this is also the order in which they hear a bus event.
    private void CreateManagerInstances()
    {
        RateUsManager = new RateUsManager(SDKSettings.Instance.rateUsSettings, GameStatistic);
        NativeRateUs = new NativeRateUs(new NoInternetRateUs());
        remoteConfigManager = new RemoteConfigManager(new NoInternetRemoteConfig(), new RemoteConfigFactory());
        AdsLimiter = new AdsLimiter();
        adManager = new AdManager(
            new NoInternetInterstitial(), new NoInternetRewarded(), AdsLimiter, new NoInternetBanner(), GameStatistic);
        analyticsManager = new AnalyticsManager(GameStatistic, new NoInternetTrackersHolder());
        PushNotificationManager = new PushNotificationManager();
    }

    private void SetReadyChecks() =>
        _readyChecks = [adManager, analyticsManager, PushNotificationManager, NativeRateUs];

    private void InstallImplementations()
    {
        var inter = ImplementationsFactory.CreateInterstitialImplementation(null);
        var rewarded = ImplementationsFactory.CreateRewardedImplementation(inter);
        var banner = ImplementationsFactory.CreateBannerImplementation(inter);
        var rateUs = ImplementationsFactory.CreateRateUsImplementation(null);
        var remote = ImplementationsFactory.CreateRemoteConfigImplementation();

        remoteConfigManager.SetImplementationAndInitAsync(remote).Forget();
        analyticsManager.SetTrackers(AnalyticsImplementationFactory.CreateTrackersList(AnalyticsSettings.Instance));
        NativeRateUs.SetImplementation(rateUs);
        adManager.SetImplementation(inter, rewarded, banner);
    }
}
