namespace SecondHelping.Content;

/// <summary>Carries a fighter's display up when the fighter leaps, so that nobody jumps through their name.</summary>
public sealed class HeadRider(PlayerController fighter) : Component, IAnimated
{
    // The bounce of a dance stays under this, and leaves the display still.
    private const float Slack = 0.1f;

    public void Animate()
    {
        var head = Object.Parent!.ToLocal(fighter.Skin.eatingVfx.Object.Position);
        Object.Moved(0, MathF.Max(0, head.Y - 1.45f - Slack), 0);
    }
}
