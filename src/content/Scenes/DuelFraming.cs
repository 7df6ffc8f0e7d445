namespace SecondHelping.Content;

/// <summary>
/// Aims and zooms the battle's camera so that both fighters stay in the picture, since its distance follows only the
/// player's size and the enemy may be far larger.
/// </summary>
public sealed class DuelFraming(BattleManager battle) : Component, IAnimated
{
    private const float NarrowestView = 53;
    private const float Smoothness = 4;

    // Aiming low lifts the fighters above the lobby's cards; the duel has the middle of the screen.
    private const float LobbyAim = -0.5f;
    private const float DuelAim = 0;

    // The room that a body of scale 1 needs: to each side while it eats, while it swings or falls, and up to its name.
    private const float EatingReach = 0.8f;
    private const float EndingReach = 1;
    private const float Height = 2.7f;

    // How much of the picture's upper half lies below the scores.
    private const float HeadRoom = 0.72f;

    private float _aim = LobbyAim;

    public void Animate()
    {
        if (!battle.BattleStarted)
            return;

        var share = Maths.Clamp01(Smoothness * Clock.Delta);
        var slope = MathF.Max(SlopeToHold(battle.localPlayer), SlopeToHold(battle.botPlayer));
        var view = MathF.Max(NarrowestView, 2 * float.RadiansToDegrees(MathF.Atan(slope)));
        battle.camera.FieldOfView = float.Lerp(battle.camera.FieldOfView, view, share);
        battle.cameraPivot.Moved(0, _aim = float.Lerp(_aim, DuelAim, share), 0);
    }

    protected override void OnCreate()
    {
        battle.camera.FieldOfView = NarrowestView;
        battle.cameraPivot.Moved(0, _aim, 0);
    }

    /// <summary>The tangent of half the field of view that holds this fighter.</summary>
    private float SlopeToHold(PlayerController fighter)
    {
        var body = fighter.PlayerReferences.skinHolder;
        var reach = (battle.Timer > 0 ? EatingReach : EndingReach) * body.LocalScale.X;
        var middle = Object.ToLocal(body.ToWorld(Vector3.UnitY));
        var top = Object.ToLocal(body.ToWorld(Height * Vector3.UnitY));
        var sideways = (MathF.Abs(middle.X) + reach) / middle.Z * Device.ScreenSize.Y / Device.ScreenSize.X;
        return MathF.Max(sideways, top.Y / top.Z / HeadRoom);
    }
}
