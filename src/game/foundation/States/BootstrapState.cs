/*
 * Builds the game's services, then hands over to the level load. The constructor does the heavy
 * work, because GameStateMachine makes this state first and the states made after it look services
 * up in their field initializers. Enter only asks the state machine for LoadLevelState, flagged as
 * the first launch and without an interstitial.
 */
namespace Infrastructure;

/// <summary>Starts the toolkit and registers every service; entering it loads the level.</summary>
public sealed class BootstrapState : IEnterableState
{
    private readonly GameStateMachine _stateMachine;
    private readonly SceneLoader _sceneLoader;
    private readonly AllServices _services;

    public BootstrapState(GameStateMachine stateMachine, SceneLoader sceneLoader, AllServices services)
    {
        (_stateMachine, _sceneLoader, _services) = (stateMachine, sceneLoader, services);
        MorqToolKit.Instance.Initilize();
        StartTrace.Mark("toolkit");
        RegisterServices();
        StartTrace.Mark("services");
        loaded = true;
    }

    public bool loaded { get; }

    public void Enter() =>
        _stateMachine.Enter<LoadLevelState, LoadLevelStateData>(new(firstLaunch: true, showInter: false));

    // The order binds: a service reads earlier ones as it is made, and the per-frame listeners tick in this order.
    private void RegisterServices()
    {
        var localData = new PersistentLocalDataService();
        // Registered under the base type, since other code asks for LocalDataService and not for
        // the concrete class.
        _services.RegisterSingle<LocalDataService>(localData);
        var staticData = new ResourceStaticDataService();
        _services.RegisterSingle<StaticDataService>(staticData);
        // Reads the player's data through LocalDataService and adds a listener to
        // GameBootstrapper.instance, so both must exist by now.
        staticData.LoadStaticData();
        localData.SetDataService();
        StartTrace.Mark("save and tables");

        _services.RegisterSingle<InputService>(
            Device.IsEditor ? new StandaloneInputService() : new MobileInputService());
        _services.RegisterSingle(new ScreensService(staticData));
        _services.RegisterSingle(new CurrencyService(staticData));
        // The state machine is still inside its own constructor here and its state table is not
        // set. A service may keep the reference, but entering a state while being made would fail.
        _services.RegisterSingle(new LoadingSceneService(_stateMachine));
        _services.RegisterSingle(new VFXService());
        _services.RegisterSingle(new UpgradesService());
        _services.RegisterSingle(new DailyRewardService());
        _services.RegisterSingle(new SportObjectsService());
        _services.RegisterSingle(new InGameScreenBoostersService());
        _services.RegisterSingle(new OverHeadBoostersService());
        _services.RegisterSingle(new TutorialsService());
        _services.RegisterSingle(new StoreService());
        _services.RegisterSingle(new CoffeeBreakService());
        _services.RegisterSingle(new RewardsService());
        _services.RegisterSingle(new AdSellMassService(_sceneLoader));
        _services.RegisterSingle(new RankRatingService());
        _services.RegisterSingle(new TextAssetLoaderService());
        _services.RegisterSingle(new AudioService(_sceneLoader));
        _services.RegisterSingle<HapticService>(new DummyHapticService());
    }
}
