/*
 * Takes a duel through its stages: Init prepares both fighters for the lobby, EnterBattle opens
 * the ring, and the first tap calls StartBattle. From then on OnFrame runs the clock and ticks
 * both fighters, until the time is up and EndBattle pays a win and starts EndingRoutine. That
 * routine plays the endings and opens the result screen. Exit loads the level again. Init must
 * come first, as the other steps use the services it fetches.
 */
namespace Battle;

/// <summary>Runs one timed eating duel, from the lobby to the way back to the level.</summary>
public sealed class BattleManager : Component, IFrameListener
{
    private const float LobbyYaw = -95;
    private const float DuelYaw = -70;
    private const float SquareUpDuration = 1;
    private const float SwingDuration = 5;
    /// <summary>
    /// How many times the bot's scale the player's must exceed for the seat ending.
    /// </summary>
    private const float SeatSizeRatio = 1.5f;
    private const float EndingDuration = 3;

    private StoreService _storeService = null!;
    private ScreensService _screensService = null!;
    private StaticDataService _dataService = null!;
    private UpgradesService _upgradesService = null!;
    private CurrencyService _currencyService = null!;
    private AudioService _audioService = null!;
    private PlayersConfig _playersConfig = null!;
    private BattleConfig _battleConfig = null!;
    private float _timer;
    /// <summary>
    /// The lead in mass, set only by a win and kept for EarnBattleRewards; 0 until then and after a
    /// loss.
    /// </summary>
    private double _massGained;
    /// <summary>
    /// These four flags mark the stages of the duel. Each goes from false to true once and is not
    /// set back here, so one manager runs one duel.
    /// </summary>
    private bool _battleEntered;
    private bool _battleStarted;
    private bool _battleEnded;
    private bool _battleLeft;
    private BattleScreen _battleScreen = null!;

    public required Camera camera { get; init; }

    /// <summary>The camera stands in front of this, but is not its child.</summary>
    public required SceneObject cameraPivot { get; init; }

    /// <summary>Raised when the time is up.</summary>
    public Signal battleEnded { get; } = new();

    public required SceneObject battleLobbyBg { get; init; }

    public required SceneObject location { get; init; }

    public required SceneObject light { get; init; }

    public required SceneObject fightingLightPivot { get; init; }

    public required BattlePlayerController localPlayer { get; init; }

    public required BattlePlayerController botPlayer { get; init; }

    public required ParticleSystem punchParticles { get; init; }

    public ParticleSystem PunchParticles => punchParticles;

    public BattlePlayerController LocalPlayer => localPlayer;

    public BattlePlayerController BotPlayer => botPlayer;

    /// <summary>
    /// Stays true after the time is up.
    /// </summary>
    public bool BattleStarted => _battleStarted;

    /// <summary>The seconds left, never below 0.</summary>
    public float Timer => _timer;

    private MonetizationConfig Rewards => _dataService.MainGameConfig.monetizationConfig;

    // The enemy's bite is as quick as the player's.
    private float LiftDuration => CalculationHelper.LerpInBounds(
        _playersConfig.liftDurationBounds, _upgradesService.GetUpgradeLevelProgress(UpgradeType.LiftSpeed));

    public void Init()
    {
        _storeService = AllServices.Get<StoreService>();
        _dataService = AllServices.Get<StaticDataService>();
        _upgradesService = AllServices.Get<UpgradesService>();
        _screensService = AllServices.Get<ScreensService>();
        _currencyService = AllServices.Get<CurrencyService>();
        _audioService = AllServices.Get<AudioService>();
        _battleConfig = _dataService.MainGameConfig.battleConfig;
        _playersConfig = _dataService.MainGameConfig.playersConfig;

        // Both fighters must be initialised before the lobby reads their stats.
        PrepareLocalPlayer();
        PrepareBot();
        if (_screensService.TryGet<BattleLobbyScreen>(ScreenType.BattleLobbyScreen, out var lobby))
            lobby.SetupPlayersStats(localPlayer, botPlayer);
        _timer = _battleConfig.battleDuration;
    }

    public void PrepareLocalPlayer()
    {
        var delay = _upgradesService.GetAnyUpgradeValue(UpgradeType.LiftSpeed, UpgradeValueType.RealValue, 0);
        // Init registers the fighter's modules, so it has to run before a module is looked up or
        // the store's items are put on.
        localPlayer.Init(new UserData { userName = UserData.LocalName }, new BattlePlayerStats(LiftDuration, delay));
        localPlayer.Module<PlayerAnimator>().Animator.SetBool("Mirrored", true);
        _storeService.SetPlayerController(localPlayer);
        _storeService.SetItemsFromData();
        localPlayer.Skin.Object.Rotation = Rotations.Euler(0, LobbyYaw, 0);
    }

    public void PrepareBot()
    {
        var enemy = _battleConfig.GetCurrentBattleEnemy();
        var user = new UserData { userName = _dataService.DataHolder.GetCurrentBattleBotNickname() };
        // Must precede Init, which reads the enemy's skin, items and food from this configuration.
        botPlayer.SetupEnemyConfig(enemy);
        botPlayer.Init(user, new BattlePlayerStats(LiftDuration, enemy.delayDuration));
        botPlayer.Skin.Object.Rotation = Rotations.Euler(0, LobbyYaw, 0);
    }

    /// <summary>Leaves the lobby for the ring, where the first tap starts the duel.</summary>
    public void EnterBattle()
    {
        if (_battleEntered)
            return;
        _battleEntered = true;

        // Opened first, because the mass labels, the timer and the tap listeners below all need
        // this screen.
        _battleScreen = (BattleScreen)_screensService.Open(ScreenType.BattleScreen);
        _screensService.Close(ScreenType.BattleLobbyScreen);
        _screensService.Open(ScreenType.BattleBoostersOffer);

        ShowMassIn(_battleScreen.LocalPlayerMassText, localPlayer);
        ShowMassIn(_battleScreen.EnemyPlayerMassText, botPlayer);
        _battleScreen.UpdateTimer();
        _battleScreen.BgButton.Clicked.Add(this, () => localPlayer.Lift(auto: true));
        // Both listeners stay on the button for the whole duel: each tap lifts, while StartBattle
        // returns at once after the first.
        _battleScreen.BgButton.Clicked.Add(this, StartBattle);
        battleLobbyBg.Active = false;
        location.Active = true;
    }

    public void StartBattle()
    {
        if (_battleStarted)
            return;

        _battleScreen.StartBattle();
        // Counts the enemy's first lift from this tap. Without it the next lift time would still
        // be 0 and the enemy would lift on the first tick.
        botPlayer.Module<PlayerBattleAutoLift>().ResetNextLiftTime();
        _battleStarted = true;
        SquareUp(localPlayer);
        SquareUp(botPlayer);
        GetCameraIntoBattleRotation();
        light.RotateTo(fightingLightPivot.Rotation, SwingDuration);
        SwitchMusic(SoundClipType.MainTheme, SoundClipType.BattleTheme);
    }

    public void GetCameraIntoBattleRotation()
    {
        cameraPivot.RotateLocalTo(Rotations.Euler(0, DuelYaw, 0), SwingDuration);
        // The camera is not a child of the pivot, so it needs its own turn. It ends at a yaw of
        // -70 + 180 = 110, opposite to the pivot, and keeps its other angles.
        camera.Object.RotateLocalTo(Rotations.Euler(camera.Object.Euler with { Y = DuelYaw + 180 }), SwingDuration);
    }

    public void OnFrame()
    {
        if (!_battleStarted || _battleEnded)
            return;

        // With 0.01 seconds left and a frame of 0.016 the timer stops at 0. The fighters still get
        // this last tick before their masses are compared.
        _timer = MathF.Max(0, _timer - Clock.Delta);
        _battleScreen.UpdateTimer();
        localPlayer.onUpdate.Raise();
        botPlayer.onUpdate.Raise();
        if (_timer > 0)
            return;

        _battleEnded = true;
        // Masses of 120 against 95 give a win by 25, and 95 against 120 a loss by 25. A tie gives
        // a lead of 0 and counts as a loss.
        var lead = localPlayer.Growth.CurrentMass - botPlayer.Growth.CurrentMass;
        EndBattle(win: lead > 0, Math.Abs(lead));
    }

    public void EndBattle(bool win, double massDifference)
    {
        // Raised for a win and a loss alike, before anything is paid.
        battleEnded.Raise();
        if (win)
        {
            SkipEnemy();
            _massGained = massDifference;
            _dataService.DataHolder.lastMass += localPlayer.Growth.CurrentMass;
            _currencyService.Earn(CurrencyType.Key, Rewards.battleWinKeysAmount, "battle_end");
        }

        StartRoutine(EndingRoutine(win, new BattleResultScreenData(this, win, (float)massDifference)));
        SwitchMusic(SoundClipType.BattleTheme, SoundClipType.MainTheme);
    }

    public IEnumerator<Wait> EndingRoutine(bool isWin, BattleResultScreenData data)
    {
        _screensService.Close(ScreenType.BattleScreen);

        var (local, bot) = (localPlayer.Module<PlayerBattleAnimator>(), botPlayer.Module<PlayerBattleAnimator>());
        // The ratio is the player's scale over the bot's: 3 to 1.8 is about 1.67 and gives the
        // seat ending, 1.8 to 3 is 0.6 and gives the punch. A much larger bot therefore still ends
        // with a punch.
        var bySeat = localPlayer.Growth.Scale / botPlayer.Growth.Scale > SeatSizeRatio;
        StartRoutine(bySeat ? local.OnBattleEndSeatRoutine(isWin, botPlayer) : local.OnBattleEndPunchRoutine(isWin));
        // Gets the opposite result but the same ending, so that the two motions match.
        StartRoutine(bySeat ? bot.OnBattleEndSeatRoutine(!isWin, localPlayer) : bot.OnBattleEndPunchRoutine(!isWin));
        // The endings run beside this routine. The longest timed step, the flattening of a
        // seated-on loser, is over after about 1.7 seconds, well before the result screen opens.
        yield return Wait.Seconds(EndingDuration);

        // A win has already moved the index on, so beating enemy 0 leaves 1 here. Losing to enemy
        // 1 leaves 1 as well.
        if (_dataService.DataHolder.currentBattleBotIndex == 1)
            MorqToolKit.Instance.RateUsManager.ShowRateUs();
        _screensService.Open(isWin ? ScreenType.BattleWin : ScreenType.BattleLose, data);
    }

    /// <summary>Pays the extra of the win screen's advertisement, on top of what the win has paid.</summary>
    public void EarnBattleRewards()
    {
        _dataService.DataHolder.lastMass += (Rewards.battleAdModifier - 1) * _massGained;
        var keys = MathF.Floor(Rewards.battleAdModifier * Rewards.battleWinKeysAmount);
        _currencyService.Earn(CurrencyType.Key, keys, "battle_rewards");
    }

    public void SkipEnemy() => _dataService.DataHolder.currentBattleBotIndex++;

    public void Exit()
    {
        // A second call would leave and enter the loading state again, and so start a second load.
        if (_battleLeft)
            return;
        _battleLeft = true;

        AllServices.Get<CoffeeBreakService>().ResetCoffeeBreak();
        GameBootstrapper.instance.GameStateMachine.Enter<LoadLevelState, LoadLevelStateData>(
            new LoadLevelStateData(firstLaunch: false, showInter: true));
    }

    /// <summary>
    /// Turns a fighter from the lobby's yaw to no local rotation, so that it faces the way its
    /// parent does.
    /// </summary>
    private static void SquareUp(BattlePlayerController fighter)
    {
        fighter.Module<PlayerBattleUI>().EnableUI();
        fighter.Skin.Object.RotateLocalTo(Quaternion.Identity, SquareUpDuration);
        fighter.Module<PlayerAnimator>().BeginTwerking();
    }

    // The screen owns the listener, since the last lift may outlast it.
    private void ShowMassIn(Label label, BattlePlayerController fighter) =>
        fighter.Growth.heightAdded.Add(_battleScreen, () => _battleScreen.UpdateMassText(fighter, label));

    private void SwitchMusic(SoundClipType from, SoundClipType to)
    {
        _audioService.FadeOutAndStop(from);
        _audioService.PlaySound(SoundType.Music, to);
    }
}
