namespace SecondHelping.Content;

/// <summary>
/// Shrinks a bot out of sight while the orbiting view would put it in front of the player, and keeps a far giant
/// below the skyline until the player is large enough to take it in.
/// </summary>
public sealed class Bystander(SceneObject body) : Component, IAnimated
{
    // Those of a stout body of scale 1.
    private const float HalfWidth = 0.9f;
    private const float Height = 1.9f;

    // At any size: the player's half width over the camera's range, and their knees' height over the camera's.
    private const float PlayerSlope = 0.14f;
    private const float KneeHeight = 0.25f;

    // The camera's heights, in the bot's scales, between which a giant rises into view.
    private const float RisesFrom = 0.07f;
    private const float RisenAt = 0.16f;

    private const float SecondsToDuck = 0.15f;

    private float _presence = 1;

    public void Animate()
    {
        if (Camera.Main?.Object.Position is not { } eye)
            return;

        _presence = Maths.Clamp01(_presence + (Hides(eye) ? -1 : 1) * Clock.UnscaledDelta / SecondsToDuck);
        var risen = Maths.SmoothStep(RisesFrom, RisenAt, eye.Y / body.LocalScale.X);
        Object.LocalScale = new Vector3(Maths.SmoothStep(0, 1, _presence) * risen);
    }

    private bool Hides(Vector3 eye)
    {
        var (spot, scale) = (Object.LocalPosition, body.LocalScale.X);
        var range = float.Hypot(eye.X, eye.Z);
        var along = (spot.X * eye.X + spot.Z * eye.Z) / range;
        var aside = MathF.Abs(spot.X * eye.Z - spot.Z * eye.X) / range;
        return along > 0
            && along < range + HalfWidth * scale
            && aside < HalfWidth * scale + PlayerSlope * (range - along)
            && spot.Y + Height * scale > eye.Y * float.Lerp(KneeHeight, 1, along / range);
    }
}
