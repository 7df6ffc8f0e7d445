using MorqToolKitIntegrations;

namespace SecondHelping.Content;

/// <summary>Hands everything that is authored to the engine, and starts the game.</summary>
public static class GameContent
{
    private const string FirstSceneName = "Boot";

    // The toolkit's services start within these, and so hear of the first level.
    private const int SplashFrames = 8;

    // Long enough for the curtain to close, and for the toolkit to notice, half a second late, that a rewarded ad has
    // ended: or the interstitial after a battle would follow that ad at once.
    private const int TransitionFrames = 34;

    // The configuration is plain data, put together in code, and the boot waits for it: it is made while the window
    // opens, and the first load takes it. A thread with no run cannot make one that needs a run; it fails, and the
    // load then makes its own as before.
    private static Task<MainGameConfig>? _configAhead;

    /// <summary>Gets ready on other threads what the first scene reads, while the window opens.</summary>
    public static void Warm()
    {
        ToolkitAssets.Warm();
        Json.Warm([typeof(DataHolder), typeof(Dictionary<string, int>)]);
        _configAhead = Task.Run(Tuning.Build);
    }

    /// <summary>Registers the assets and the scenes, and opens the first scene.</summary>
    /// <param name="adjust">Changes the configuration before the game reads it.</param>
    public static void Install(Func<MainGameConfig, MainGameConfig>? adjust = null)
    {
        ToolkitAssets.Install();
        Assets.Register(StaticDataNames.mainGameConfig, () =>
        {
            var config = TakeConfigAhead() ?? Tuning.Build();
            return adjust?.Invoke(config) ?? config;
        });
        Assets.Register(StaticDataNames.botNames, () => Tuning.Text("bot_names.txt"));

        Scenes.LoadFrames = SplashFrames;
        Scenes.Register(FirstSceneName, BootScene.Build);
        Scenes.Register(SceneName.levelSceneName, LevelScene.Build);
        Scenes.Register(SceneName.storeSceneName, StoreScene.Build);
        Scenes.Register(SceneName.battleSceneName, BattleScene.Build);
        Scenes.Open(FirstSceneName);
        StartTrace.Mark("boot scene");
        Scenes.LoadFrames = TransitionFrames;

        var foods = Foods.Ladder.SelectMany(food => food.Meshes);
        Mesh.Warm([.. Cast.Meshes, .. LevelWorld.Meshes, .. foods, .. StoreWorld.Meshes, .. BattleWorld.Meshes]);
        Mesh.Warm(Cast.LaterMeshes);
    }

    /// <summary>The configuration made while the window opened, once: each later load makes a new one.</summary>
    private static MainGameConfig? TakeConfigAhead()
    {
        var ahead = Interlocked.Exchange(ref _configAhead, null);
        try
        {
            return ahead?.GetAwaiter().GetResult();
        }
        catch (InvalidOperationException)
        {
            // It needed a run, which the load has. Any other fault is the configuration's own, and stops the load here
            // as it always did.
            return null;
        }
    }
}
