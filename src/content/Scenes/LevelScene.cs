namespace SecondHelping.Content;

/// <summary>The plaza where the player eats, and the four ever larger bots to be outgrown.</summary>
public static class LevelScene
{
    private static readonly (float Scale, int Food)[] Bots = [(1.5f, 0), (10, 9), (60, 17), (350, 26)];

    public static IEnumerable<ISceneElement> Build()
    {
        var manager = new LevelManager
        {
            enemiesHolder = new SceneObject("Bots").Holding(Bots.Select(Bot)),
            localPlayerHolder = new SceneObject("Player holder"),
            environment = LevelWorld.Surroundings(),
        };
        return
        [
            new Camera { FieldOfView = LevelWorld.FieldOfView },
            LevelWorld.Sky(),
            manager.Holding(manager.environment, manager.enemiesHolder, manager.localPlayerHolder),
        ];
    }

    private static PlayerController Bot((float Scale, int Food) bot, int index)
    {
        var players = AllServices.Config.playersConfig;
        var (skin, food) = (players.playerSkinConfigs[0].prefab.Build(), players.playerItemConfigs[bot.Food]);
        var character = CharacterTemplates.Bot(skin, food, bot.Scale, LevelWorld.BotPositions[index]);
        if (index > 0)
            KeepCoarse(skin);
        return character;
    }

    /// <summary>A giant is seen from afar, where fine meshes cost much and show only as they swap in.</summary>
    private static void KeepCoarse(SkinObject skin)
    {
        foreach (var part in skin.Object.FindAllBelow<MeshRenderer>(includeInactive: true))
            part.Mesh = part.CoarseMesh ?? part.Mesh;
    }
}
