using MorqToolKitIntegrations;

namespace SecondHelping.Content;

/// <summary>Hands everything that is authored to the engine, and starts the game.</summary>
public static class GameContent
{
    private const string FirstSceneName = "Boot";

    // The curtain needs a fifth of a second to close over the scene that is leaving.
    private const int FramesBeforeSceneChange = 14;

    /// <summary>Registers the assets and the scenes, and opens the first scene.</summary>
    /// <param name="adjust">Changes the configuration before the game reads it.</param>
    public static void Install(Func<MainGameConfig, MainGameConfig>? adjust = null)
    {
        ToolkitAssets.Install();
        Assets.Register(StaticDataNames.mainGameConfig, () => adjust?.Invoke(Tuning.Build()) ?? Tuning.Build());
        Assets.Register(StaticDataNames.botNames, () => Tuning.Text("bot_names.txt"));

        Scenes.LoadFrames = FramesBeforeSceneChange;
        Scenes.Register(FirstSceneName, BootScene.Build);
        Scenes.Register(SceneName.levelSceneName, LevelScene.Build);
        Scenes.Register(SceneName.storeSceneName, StoreScene.Build);
        Scenes.Register(SceneName.battleSceneName, BattleScene.Build);
        Scenes.Open(FirstSceneName);

        var foods = Foods.Ladder.SelectMany(food => food.Meshes);
        Mesh.Warm([.. Cast.Meshes, .. LevelWorld.Meshes, .. foods, .. StoreWorld.Meshes, .. BattleWorld.Meshes]);
    }
}
