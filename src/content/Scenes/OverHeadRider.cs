namespace SecondHelping.Content;

/// <summary>
/// Keeps the level player's weight over the head: the display rides up when the player leaps, and stands as high
/// over a body that grows or shrinks as over one at rest, while its own size is still catching up.
/// </summary>
public sealed class OverHeadRider : Component, IAnimated
{
    // The bounce of a dance stays under this, in units of a body of scale 1, and leaves the display still.
    private const float Slack = 0.04f;

    private Routine? _riding;

    // The head is measured among the routines, once every animator has posed the skeleton for the frame; measured
    // among the animators, the display would trail a leap by a frame.
    public void Animate() => _riding ??= StartRoutine(Ride());

    private static float Leap(PlayerReferences rig, Skeleton skeleton, int bone) =>
        rig.skinHolder.ToLocal(skeleton.Joints[bone].Position).Y - Bones.All[bone].Rest.Y;

    private IEnumerator<Wait> Ride()
    {
        var player = Object.Get<PlayerController>();
        var rig = player.PlayerReferences;
        while (true)
        {
            if (player.Skin.bodySkinnedMeshRenderer.Skeleton is { } skeleton)
            {
                var leap = MathF.Max(Leap(rig, skeleton, Bones.Head), Leap(rig, skeleton, Bones.Features));
                var (body, display) = (rig.skinHolder.LocalScale.Y, rig.canvasHolder.LocalScale.Y);
                var lift = MathF.Max(0, leap - Slack) * body + OverHeadCanvas.HeadRoom * (body - display);
                rig.canvasHolder.LocalPosition = new Vector3(0, lift, 0);
            }

            yield return Wait.Frame;
        }
    }
}
