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

    /// <summary>Gets ready on other threads what the first scene reads, while the window opens.</summary>
    public static void Warm()
    {
        ToolkitAssets.Warm();
        Json.Warm([typeof(DataHolder), typeof(Dictionary<string, int>)]);
    }

    /// <summary>Registers the assets and the scenes, and opens the first scene.</summary>
    /// <param name="adjust">Changes the configuration before the game reads it.</param>
    public static void Install(Func<MainGameConfig, MainGameConfig>? adjust = null)
    {
        ToolkitAssets.Install();
        Assets.Register(StaticDataNames.mainGameConfig, () => adjust?.Invoke(Tuning.Build()) ?? Tuning.Build());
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
}
