namespace SecondHelping.Content;

/// <summary>Carries a fighter's display up when the fighter leaps, so that nobody jumps through their name.</summary>
public sealed class HeadRider(BattleManager battle) : Component, IAnimated
{
    // The bounce of a dance stays under this, and leaves the display still.
    private const float Slack = 0.12f;

    public void Animate()
    {
        if (!battle.BattleStarted)
            return;

        var fighter = Object.Get<PlayerController>();
        var (rig, skeleton) = (fighter.PlayerReferences, fighter.Skin.bodySkinnedMeshRenderer.Skeleton!);
        var leap = rig.skinHolder.ToLocal(skeleton.Joints[Bones.Head].Position).Y - Bones.All[Bones.Head].Rest.Y;
        rig.canvasHolder.Moved(0, MathF.Max(0, leap - Slack), 0);
    }
}
