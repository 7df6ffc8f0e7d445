namespace SecondHelping.Content;

/// <summary>Zooms the battle's camera to hold both fighters: its distance follows only the player's size.</summary>
public sealed class DuelFraming(BattleManager battle) : Component, IAnimated
{
    private const float NarrowestView = 50;
    private const float Smoothness = 4;

    // How far a body of scale 1 reaches from its middle, sideways, with a little air.
    private const float Reach = 0.8f;

    public void Animate()
    {
        var slope = MathF.Max(SlopeTo(battle.localPlayer), SlopeTo(battle.botPlayer));
        var needed = 2 * float.RadiansToDegrees(MathF.Atan(slope * Device.ScreenSize.Y / Device.ScreenSize.X));
        battle.camera.FieldOfView = float.Lerp(
            battle.camera.FieldOfView, MathF.Max(NarrowestView, needed), Maths.Clamp01(Smoothness * Clock.Delta));
    }

    protected override void OnCreate() => battle.camera.FieldOfView = NarrowestView;

    private float SlopeTo(PlayerController fighter)
    {
        if (fighter.PlayerReferences is not { skinHolder: var body })
            return 0;
        var seen = Object.ToLocal(body.ToWorld(Vector3.UnitY));
        return (MathF.Abs(seen.X) + Reach * body.LocalScale.X) / seen.Z;
    }
}
