namespace Player;

/// <summary>The root of every character: it owns and ticks the modules, and sets a lift's tempo and gain.</summary>
public class PlayerController : Component, IFrameListener
{
    protected const float AutoClickDelay = 0.05f;

    private const float ShortestEatDuration = 0.1f;
    private const float SpeedBoosterSaving = 0.25f;
    private const float MassBoosterFactor = 1.5f;
    private const float LargestScaleWithShadow = 100;

    protected readonly AllModules<PlayerModule> modules = new();
    protected UserData userData = null!;
    protected StaticDataService dataService = null!;
    protected UpgradesService upgradesService = null!;
    protected PlayerReferences playerReferences = null!;
    protected PlayersConfig playersConfig = null!;

    private PlayerAIValues _playerAIValues = null!;
    private LevelManager _levelManager = null!;

    public bool isBot { get; init; }

    public Signal bodyChanged { get; } = new();

    public Signal onUpdate { get; } = new();

    public bool IsBot => isBot;

    /// <summary>True for the bots of the level, but not for a battle's enemy.</summary>
    public bool IsLevelBot => isBot && this is not BattlePlayerController;

    public AllModules<PlayerModule> Modules => modules;

    public LevelManager LevelManager => _levelManager;

    public PlayerReferences PlayerReferences => playerReferences;

    /// <summary>Set for the bots of the level only.</summary>
    public PlayerAIValues PlayerAIValues => _playerAIValues;

    public UserData UserData => userData;

    public AbstractPlayerGrowth Growth => Module<AbstractPlayerGrowth>();

    public SkinObject Skin => Module<PlayerCustomization>().CurrSkinObj;

    /// <summary>The food that the save says is in the player's hands.</summary>
    public FoodObjectConfig SavedFood =>
        playersConfig.playerItemConfigs[dataService.DataHolder.playerSportObjectsData.currObjectIndex];

    protected float HeldFoodIncome => Module<PlayerItems>().ActiveSportObjectConfig.massIncome;

    /// <summary>A module that this kind of character is known to have.</summary>
    public T Module<T>()
        where T : PlayerModule => modules.Get<T>();

    /// <summary>Sets up a character of the level. A bot brings its own skin and takes no configuration.</summary>
    public void Init(PlayerSkinConfig? playerSkinConfig, UserData userData)
    {
        TakeReferences();
        _levelManager = World.Get<LevelManager>();
        this.userData = userData;
        if (isBot)
        {
            _playerAIValues = Object.Get<PlayerAIValues>();
            _playerAIValues.Init(this);
        }

        modules.RegisterSingle(new PlayerMultipleTap(this));
        modules.RegisterSingle(new PlayerBoosters(this));
        modules.RegisterSingle(new PlayerAutoLifting(this));
        modules.RegisterSingle(new PlayerAnimator(this));
        modules.RegisterSingle(new PlayerItems(this));
        modules.RegisterSingle(new PlayerCustomization(this));
        modules.RegisterSingle(new PlayerCamera(this));
        modules.RegisterSingle(new PlayerGrowth(this));
        modules.RegisterSingle(new PlayerUI(this));
        modules.RegisterSingle(new PlayerVfx(this));

        if (!isBot)
        {
            ArgumentNullException.ThrowIfNull(playerSkinConfig);
            Module<PlayerCustomization>().ChangeSkin(playerSkinConfig);
            TakeFirstFood(SavedFood);
        }

        modules.InitializeModules();
        Module<PlayerAnimator>().EnableArmWeights([true, false]);
        Module<PlayerAnimator>().BeginTwerking();
        Module<PlayerAutoLifting>().onAutoLift.Add(this, () => Lift(auto: true));
        if (!isBot)
            Growth.AddHeight(isAuto: true);
        UpdateShadow();
    }

    public virtual void OnFrame() => onUpdate.Raise();

    /// <summary>The one way to ask for a lift. The growth module starts, queues or drops it.</summary>
    public void Lift(bool auto)
    {
        if (!auto)
            Module<PlayerMultipleTap>().OnTap();
        Growth.AddHeight(auto);
    }

    public void ChangeItem(FoodObjectConfig foodObjectConfig) =>
        Module<PlayerItems>().AssignItem(foodObjectConfig, bothHands: false, resetScale: true);

    /// <summary>The mass that one lift adds. A bot keeps a little ahead of whatever the player eats.</summary>
    public virtual float CalculateMassIncreaseAmount(bool includeAds)
    {
        if (isBot)
            return _levelManager.LocalPlayer.HeldFoodIncome * Dice.Rules.Range(1.1f, 1.3f);

        var amount = WithDoublers(HeldFoodIncome * GlobalVariables.massModifier);
        return Boosted(amount, BoosterType.xFiveEastMass, MassBoosterFactor);
    }

    /// <summary>The length of one eating motion, and of the growth that goes with it.</summary>
    public virtual float GetEatDuration()
    {
        var duration = CalculationHelper.LerpInBounds(
            playersConfig.liftDurationBounds, upgradesService.GetUpgradeLevelProgress(UpgradeType.LiftSpeed));
        var factor = Module<PlayerBoosters>().IsTappingForPlayer
            ? 1 / playersConfig.multiTapPerformanceMax
            : Module<PlayerMultipleTap>().SpeedModifier;
        return MathF.Max(ShortestEatDuration, duration * factor);
    }

    /// <summary>The pause between two automatic lifts. Boosters can make it negative.</summary>
    public virtual float GetEatDelayDuration()
    {
        var boosters = Module<PlayerBoosters>();
        var delay = boosters.IsTappingForPlayer
            ? AutoClickDelay
            : upgradesService.GetAnyUpgradeValue(UpgradeType.LiftSpeed, UpgradeValueType.RealValue, 0);
        return boosters.IsBoosterActive(BoosterType.xFiveEastSpeed) ? delay - SpeedBoosterSaving : delay;
    }

    public void UpdateShadow() => playerReferences.shadow.Active = Growth.Scale < LargestScaleWithShadow;

    protected override void OnDestroy() => modules.Teardown();

    protected void TakeReferences()
    {
        dataService = AllServices.Get<StaticDataService>();
        upgradesService = AllServices.Get<UpgradesService>();
        playerReferences = Object.Get<PlayerReferences>();
        playersConfig = dataService.MainGameConfig.playersConfig;
    }

    /// <summary>Fills the hand, and measures by that food how fast the body fattens.</summary>
    protected void TakeFirstFood(FoodObjectConfig food)
    {
        ChangeItem(food);
        Module<PlayerCustomization>().UpdateHeightThreshold(afterReset: false);
        Module<PlayerCustomization>().UpdateSkinBlendShapes();
    }

    protected float WithDoublers(float amount) =>
        Boosted(Boosted(amount, BoosterType.DoubleMass, 2), BoosterType.DoubleHand, 2);

    private float Boosted(float amount, BoosterType booster, float factor) =>
        amount > 0 && modules.Single<PlayerBoosters>()?.IsBoosterActive(booster) == true ? amount * factor : amount;
}
