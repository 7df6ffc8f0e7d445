namespace SecondHelping.Content;

/// <summary>
/// Shrinks a bot out of sight while the orbiting view would put it in front of the player, and while it is a giant
/// too tall for the picture or a speck underfoot.
/// </summary>
public sealed class Bystander(SceneObject body) : Component, IAnimated
{
    // Those of a stout body of scale 1.
    private const float HalfWidth = 0.9f;
    private const float Height = 1.9f;

    // At any size: the player's half width over the camera's range, and their knees' height over the camera's.
    private const float PlayerSlope = 0.14f;
    private const float KneeHeight = 0.25f;

    // The camera's heights in the bot's scales: from when its head is below the HUD until it would be trodden on.
    private const float LowestEye = 0.44f;
    private const float HighestEye = 15;

    private const float SecondsToDuck = 0.15f;
    private const float SecondsToRise = 0.6f;

    private float _presence;

    public void Animate()
    {
        if (Camera.Main?.Object.Position is not { } eye)
            return;

        var shows = eye.Y / body.LocalScale.X is > LowestEye and < HighestEye && !Hides(eye);
        _presence = Maths.Clamp01(_presence + Clock.UnscaledDelta / (shows ? SecondsToRise : -SecondsToDuck));
        Object.LocalScale = new Vector3(Maths.SmoothStep(0, 1, _presence));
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
