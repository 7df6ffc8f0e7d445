namespace Level;

/// <summary>Owns the level's characters, sells the player's mass, and fits sky and fog to its size.</summary>
public sealed class LevelManager : Component
{
    private readonly List<PlayerController> _playerControllers = [];
    private PlayerController _localPlayer = null!;
    private StaticDataService _dataService = null!;
    private CurrencyService _currencyService = null!;
    private TutorialsService _tutorialsService = null!;
    private StoreService _storeService = null!;
    private ScreensService _screensService = null!;
    private AdSellMassService _adSellMassService = null!;
    private InGameScreen? _inGameScreen;
    private Material _skyboxMat = null!;

    /// <summary>Raised after every sale, once all characters have begun their reset.</summary>
    public Signal massSold { get; } = new();

    /// <summary>Each of its children is a bot.</summary>
    public required SceneObject enemiesHolder { get; init; }

    public required SceneObject localPlayerHolder { get; init; }

    /// <summary>A fog of the scene's own. The one that follows the player's size belongs to the player.</summary>
    public MeshRenderer? fogRenderer { get; init; }

    /// <summary>The surroundings, which rest while the food inventory covers them.</summary>
    public required SceneObject environment { get; init; }

    public PlayerController LocalPlayer => _localPlayer;

    public InGameScreen? InGameScreen => _inGameScreen;

    public PlayersConfig PlayersConfig => _dataService.MainGameConfig.playersConfig;

    public void SetInGameScreen(InGameScreen inGameScreen) => _inGameScreen = inGameScreen;

    public void Init()
    {
        _dataService = AllServices.Get<StaticDataService>();
        _screensService = AllServices.Get<ScreensService>();
        _currencyService = AllServices.Get<CurrencyService>();
        _tutorialsService = AllServices.Get<TutorialsService>();
        _storeService = AllServices.Get<StoreService>();
        _adSellMassService = AllServices.Get<AdSellMassService>();

        var users = UserGenerator.GenerateListOfUserData(enemiesHolder.Children.Count + 1, 1);
        _localPlayer = SpawnPlayer(isLocal: false);
        _localPlayer.Init(PlayersConfig.playerSkinConfigs[0], users[0]);
        _localPlayer.Growth.heightAdded.Add(this, UpdateEarthVisibility);
        _playerControllers.Add(_localPlayer);
        foreach (var (child, user) in enemiesHolder.Children.Zip(users.Skip(1)))
        {
            var bot = child.Get<PlayerController>();
            bot.Init(null, user);
            _playerControllers.Add(bot);
        }

        _storeService.SetPlayerController(_localPlayer);
        _storeService.SetItemsFromData();
        _skyboxMat = World.Get<Atmosphere>().SkyMaterial;
        _screensService.ScreenOpened.Add(this, type => TryToggleEnvironment(false, type));
        _screensService.ScreenBeginClosing.Add(this, type => TryToggleEnvironment(true, type));
    }

    public PlayerController SpawnPlayer(bool isLocal) =>
        _dataService.MainGameConfig.prefabsConfig.playerController.Instantiate(localPlayerHolder);

    /// <summary>The sale: the one place where mass becomes money. It is ignored during a reset.</summary>
    public void ConvertPlayerMassToMoney(int modifier)
    {
        if (_localPlayer.Growth.IsResetting)
            return;

        AllServices.Get<AudioService>().PlaySound(SoundType.SFX, SoundClipType.Sell);
        _tutorialsService.Advance(TutorialType.Introduce, IntroductionStep.Sell);

        var mass = _localPlayer.Growth.CurrentMass;
        foreach (var character in _playerControllers)
            character.Growth.ResetHeight();
        massSold.Raise();
        _adSellMassService.OnMassSold();
        _currencyService.Earn(CurrencyType.Money, mass * modifier, "convert_mass_to_money");
    }

    public void OnPlayerScaling()
    {
        UpdateSkybox();
        UpdateFog();
    }

    public void UpdateSkybox()
    {
        if (!_localPlayer.IsAlive())
            return;

        var config = _dataService.MainGameConfig;
        var scales = config.skyboxPlayerHeightBounds;
        var altitude = Maths.InverseLerp(scales.X, scales.Y, _localPlayer.Growth.Scale);
        _skyboxMat.SetFloat(Material.Intensity, CalculationHelper.LerpInBounds(config.skyboxValueBounds, altitude));
    }

    public void UpdateFog() => _localPlayer.PlayerReferences.fogRenderer.Material.SetFloat(
        Material.Intensity, PlayersConfig.initFogIntensity / _localPlayer.Growth.Scale);

    /// <summary>The ground stays in sight at every size, so there is nothing to switch.</summary>
    public void UpdateEarthVisibility()
    {
    }

    public void TryToggleEnvironment(bool status, ScreenType screenType)
    {
        if (screenType == ScreenType.FoodInventory)
            environment.Active = status;
    }
}
