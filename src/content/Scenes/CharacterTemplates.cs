/*
 * Assembles characters from one shared rig of body holder, display holder, camera pivot and fog
 * shell. Rigged builds it and hands its references back, so that each kind can then adjust its own
 * copy. The level's player is returned as a template that builds on demand, while the others are
 * built at once.
 */
namespace SecondHelping.Content;

/// <summary>The four kinds of character. Only a level bot comes with its skin; the others spawn theirs.</summary>
public static class CharacterTemplates
{
    public static Template<PlayerController> Player() => new(() =>
    {
        var player = Rigged(new PlayerController(), OverHeadCanvas.ForPlayer(), out var rig).Named("Player");
        // Rigged leaves the fog shell inactive, so it has to be switched on here.
        rig.fogRenderer.Object.Active = true;
        return player.With(new TapSquash(() => !UiEvents.IsPointerOverUi), new OverHeadRider(), new PlayerOutline());
    });

    public static PlayerController Bot(SkinObject skin, FoodObjectConfig food, float scale, Vector3 position)
    {
        var bot = Rigged(new PlayerController { isBot = true }, OverHeadCanvas.ForBot(), out var rig)
            .Named("Bot").Moved(position);
        // The body and the display hang from separate holders, so both must be given the scale, or
        // a giant's display would keep the size for scale 1.
        rig.skinHolder.Scaled(scale).Holding(skin);
        rig.canvasHolder.Scaled(scale);
        return bot.With(new PlayerAIValues { sportObjectConfig = food }, new Bystander(rig.skinHolder));
    }

    /// <summary>A fighter turned by one yaw, whose over-head display is turned by another to face the camera.</summary>
    public static BattlePlayerController Fighter(bool isBot, float yaw, float displayYaw)
    {
        var fighter = Rigged(new BattlePlayerController { isBot = isBot }, OverHeadCanvas.ForFighter(), out var rig);

        // No module scales a fighter's display, so it rides on the body.
        rig.skinHolder.Holding(rig.canvasHolder.Turned(yaw: displayYaw - yaw));
        // The display inherits the body's yaw, so only the difference was applied to it: with a
        // display yaw of 106, a body at 180 gets -74 and one at 0 gets 106, and both displays end
        // at 106.
        return fighter.Named(isBot ? "Enemy" : "Player").Turned(yaw: yaw);
    }

    public static StorePlayerController Mannequin() =>
        Rigged(new StorePlayerController(), OverHeadCanvas.ForPlayer().Inactive(), out _).Named("Mannequin")
            .With(new CloseUp());

    private static T Rigged<T>(T character, PlayerCanvas canvas, out PlayerReferences rig)
        where T : PlayerController
    {
        rig = new PlayerReferences
        {
            confettiVfx = Effects.Confetti(),
            boosterVfx = Effects.BoosterSparkle(),
            skinHolder = new SceneObject("Skin holder"),
            canvasHolder = new SceneObject("Canvas holder"),
            cameraPivot = new SceneObject("Camera pivot"),
            playerCanvas = canvas,
            shadow = CharacterProps.BlobShadow().Object,
            fogRenderer = CharacterProps.FogShell().Inactive(),
        };
        // The shadow and effects sit under the skin holder and so grow with the body; the pivot
        // and fog shell stand beside it and do not take its scale.
        return character.With(rig).Holding(
            rig.skinHolder.Holding(rig.shadow, rig.boosterVfx).Holding(rig.confettiVfx),
            rig.canvasHolder.Holding(canvas),
            rig.cameraPivot,
            rig.fogRenderer);
    }
}
