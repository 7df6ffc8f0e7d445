namespace SecondHelping.Content;

/// <summary>
/// Aims and zooms the battle's camera so that both fighters just fill the picture, since its distance follows only the
/// player's size and the enemy may be far larger.
/// </summary>
public sealed class DuelFraming(BattleManager battle) : Component, IAnimated
{
    private const float LobbyView = 53;
    private const float NarrowestView = 40;
    private const float Smoothness = 3;

    // The view closes in more slowly than it opens, so that the fighters have squared up by then.
    private const float ClosingInPace = 0.25f;

    // Aiming low lifts the fighters above the lobby's cards; the duel has the middle of the screen.
    private const float LobbyAim = -0.5f;
    private const float DuelAim = 0.2f;

    // The aim rises toward an enemy who has outgrown the player.
    private const float RisePerScale = 1.1f;

    // The room that a body of scale 1 needs: behind it while it eats, while it swings or falls, and up to its name.
    private const float EatingReach = 0.68f;
    private const float EndingReach = 1.3f;
    private const float Height = 2.7f;

    // How much of the picture's upper half lies below the scores.
    private const float HeadRoom = 0.72f;

    private float Reach => battle.Timer > 0 ? EatingReach : EndingReach;

    public void Animate()
    {
        if (!battle.BattleStarted)
            return;

        var share = Maths.Clamp01(Smoothness * Clock.Delta);
        var (local, bot) = (Sight(battle.localPlayer), Sight(battle.botPlayer));
        var (left, right) = (MathF.Min(local.Left, bot.Left), MathF.Max(local.Right, bot.Right));
        var sideways = MathF.Max(-left, right) * Device.ScreenSize.Y / Device.ScreenSize.X;
        var slope = MathF.Max(sideways, MathF.Max(local.Top, bot.Top) / HeadRoom);
        var view = MathF.Max(NarrowestView, 2 * float.RadiansToDegrees(MathF.Atan(slope)));
        var zoomShare = view < battle.camera.FieldOfView ? ClosingInPace * share : share;
        battle.camera.FieldOfView = float.Lerp(battle.camera.FieldOfView, view, zoomShare);

        // The camera is moved along with its pivot, which it follows only while the clock runs.
        var excess = MathF.Max(0, battle.botPlayer.Growth.Scale - battle.localPlayer.Growth.Scale);
        var rise = DuelAim + RisePerScale * excess - battle.cameraPivot.Position.Y;
        var pan = Vector3.Transform(Vector3.UnitX * (left + right) / 2 * local.Depth, Object.Rotation);
        var step = share * (pan + Vector3.UnitY * rise);
        battle.cameraPivot.Position += step;
        Object.Position += step;
    }

    protected override void OnCreate()
    {
        battle.camera.FieldOfView = LobbyView;
        battle.cameraPivot.Moved(0, LobbyAim, 0);
    }

    /// <summary>The slopes from the camera's axis to the edges of the room that this fighter needs.</summary>
    private (float Left, float Right, float Top, float Depth) Sight(PlayerController fighter)
    {
        var body = fighter.PlayerReferences.skinHolder;
        var reach = Reach * body.LocalScale.X;
        var middle = Object.ToLocal(body.ToWorld(Vector3.UnitY));
        var top = Object.ToLocal(body.ToWorld(Height * Vector3.UnitY));
        return ((middle.X - reach) / middle.Z, (middle.X + reach) / middle.Z, top.Y / top.Z, middle.Z);
    }
}
