/*
 * Builds the duel as one tree under a BattleManager. The manager is filled first and the tree is
 * then assembled from its fields, so a piece is both a reference for the battle and a child in the
 * scene. The framing and head-riding components hold the same manager and read the fight's state
 * from it as they animate.
 */
namespace SecondHelping.Content;

/// <summary>The ring, seen from its -x side: the player on the left and the enemy on the right.</summary>
public static class BattleScene
{
    /// <summary>
    /// Each fighter's distance from the origin along z: at 0.75 and -0.75 they stand 1.5 apart.
    /// </summary>
    private const float Stance = 0.75f;
    private const float CameraPitch = 12;

    // Where the camera looks for most of the duel.
    private const float DisplayYaw = 106;

    public static IEnumerable<ISceneElement> Build()
    {
        var manager = new BattleManager
        {
            camera = new Camera().Turned(CameraPitch, 90),
            cameraPivot = new SceneObject("Camera pivot").Turned(yaw: -90),
            battleLobbyBg = BattleWorld.LobbyBackdrop(),
            location = BattleWorld.Ring().Inactive(),
            light = BattleWorld.Light().Object,
            fightingLightPivot = BattleWorld.FightingLightPivot(),
            localPlayer = CharacterTemplates.Fighter(isBot: false, yaw: 180, DisplayYaw).Moved(0, 0, Stance),
            botPlayer = CharacterTemplates.Fighter(isBot: true, yaw: 0, DisplayYaw).Moved(0, 0, -Stance),
            punchParticles = Effects.Punch(),
        };
        // The tap condition is a lambda, so it reads the battle's state when asked, not while the
        // scene is being built.
        return
        [
            BattleWorld.Sky(),
            manager.Holding(
                manager.camera.With(new DuelFraming(manager)),
                manager.cameraPivot,
                manager.battleLobbyBg,
                manager.location,
                manager.light,
                manager.fightingLightPivot,
                manager.localPlayer.With(
                    new HeadRider(manager), new TapSquash(() => manager is { BattleStarted: true, Timer: > 0 })),
                manager.botPlayer.With(new HeadRider(manager)),
                manager.punchParticles),
        ];
    }
}
