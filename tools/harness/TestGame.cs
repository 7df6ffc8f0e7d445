using System.Runtime.CompilerServices;
using SecondHelping.Content;

namespace SecondHelping.Harness;

/// <summary>The real game without a window, played through real pointer events.</summary>
public sealed class TestGame : TestRun
{
    /// <summary>A spot of the level, beside the player's legs, that no widget covers.</summary>
    public static readonly Vector2 EmptySpot = new(250, 800);

    private readonly Func<MainGameConfig, MainGameConfig>? _adjust;

    /// <summary>A game that has not been launched yet, so that files can be put into its data folder first.</summary>
    public TestGame(int seed = 1, bool offline = false, Func<MainGameConfig, MainGameConfig>? adjust = null)
        : base(seed, offline) => _adjust = adjust;

    public DataHolder Data => AllServices.Data;

    public MainGameConfig Config => AllServices.Config;

    public ScreensService Screens => AllServices.Get<ScreensService>();

    public InGameScreen Hud => Screen<InGameScreen>() ?? throw new InvalidOperationException("The HUD is not open.");

    public PlayerController Player => World.Get<LevelManager>().LocalPlayer;

    public double Mass => Player.Growth.CurrentMass;

    public double Money => AllServices.Get<CurrencyService>().GetCurrencyAmount(CurrencyType.Money);

    public double Keys => AllServices.Get<CurrencyService>().GetCurrencyAmount(CurrencyType.Key);

    public string SavePath => Path.Combine(DataFolder, PersistentLocalDataService.DataFileName);

    public bool IsCurtainUp => GameBootstrapper.instance.curtain.Object.Active;

    /// <summary>Starts a game and waits until its level can be played.</summary>
    /// <param name="save">Turns fresh data into the save to start from; without one it is a first launch.</param>
    /// <param name="adjust">Changes the shipped configuration.</param>
    public static TestGame Start(
        Action<DataHolder>? save = null,
        int seed = 1,
        bool offline = false,
        Func<MainGameConfig, MainGameConfig>? adjust = null) => new TestGame(seed, offline, adjust).After(game =>
        {
            if (save is not null)
                game.WriteSave(save);
            game.Launch();
            game.WaitFor<InGameScreen>();
        });

    /// <summary>Opens the first scene, and does not wait for the level.</summary>
    public void Launch() => GameContent.Install(_adjust);

    /// <summary>Leaves a save in the data folder of a game that has not been launched.</summary>
    public void WriteSave(Action<DataHolder> save)
    {
        // Fresh data can be made only by a game that has booted.
        Launch();
        save(Data);
        AllServices.Get<LocalDataService>().SaveDataFile();

        // Counting this launch would bring the rate dialog of every third one forward.
        MorqToolKit.Instance.GameStatistic.LaunchCount = 0;
        RestartEngine();
    }

    /// <summary>Ends the game as closing its window does, or as a kill does, and starts it again.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Device.NotifyPause(true);
        RestartEngine();
        Launch();
        WaitFor<InGameScreen>();
    }

    /// <summary>The open screen of this class, or null.</summary>
    public T? Screen<T>()
        where T : UIScreenAnimated
    {
        foreach (var screen in World.Running<T>())
        {
            if (Screens.TryGetWindow(screen.ScreenType, out var open) && open == screen)
                return screen;
        }

        return null;
    }

    /// <summary>Waits until a screen is open, the curtain is gone, and the screen has come to rest.</summary>
    public T WaitFor<T>(float limit = 30)
        where T : UIScreenAnimated
    {
        Until(() => Screen<T>() is not null && !IsCurtainUp, limit, $"{typeof(T).Name} is open");
        var screen = Screen<T>()!;
        Seconds(0.5f);
        Until(() => !screen.Object.FindAllBelow<Control>().Any(control => control.IsSettling), limit: 2, "it settles");
        return screen;
    }

    /// <summary>Taps once on the level, or in a duel, and rests so as to tap five times a second.</summary>
    public void Tap()
    {
        Tap(EmptySpot);
        Frames(10);
    }

    public void TapUntil(
        Func<bool> condition, float limit = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var taps = 0; !condition(); taps++)
        {
            if (taps > limit * 5)
                throw new TimeoutException($"After {limit} s of tapping still not: {what}");
            Tap();
        }
    }
}
