namespace SecondHelping.Content;

/// <summary>
/// Shrinks a bot out of sight while the orbiting view would put it in front of the player, while it is a giant
/// too tall for the picture or a speck underfoot, and while its head would show behind the player, the player's
/// hands and food, or under the player's weight, and while the HUD leaves its name no room. The camera backs away as
/// the player grows, so every bot drifts in toward the middle of the picture until it ducks there, and comes back
/// out as the player shrinks at a sale.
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

    // In units of its skin holder: the bot's head with its hair.
    private static readonly (Vector3 Min, Vector3 Max) BotHead = (new(-0.35f, 1.3f, 0), new(0.35f, 2, 0));

    // Shares of the picture's width: the room kept between the bot and the player, a little more to come back than
    // to stay, so that it does not flicker at the edge; and the room it keeps from the picture's sides.
    private const float RoomToStay = 0.02f;
    private const float RoomToReturn = 0.05f;
    private const float SideRoom = 0.02f;

    // It rises slowly, but ducks at once: shrinking toward its feet, its head would sink behind the player. Once
    // down, it waits to be clear for a while, or the arms of a dancing player would bob it up and down.
    private const float SecondsToRise = 0.6f;
    private const float SecondsClearToRise = 1.2f;

    private PlayerOutline? _player;
    private HudDodger? _name;
    private float _presence;
    private float _clear = SecondsClearToRise;

    public void Animate()
    {
        if (Camera.Main is not { } camera)
            return;

        var eye = camera.Object.Position;
        var shows = eye.Y / body.LocalScale.X is > LowestEye and < HighestEye && !Hides(eye)
            && IsClearOfThePlayer(camera, _presence > 0 ? RoomToStay : RoomToReturn) && CanBeNamed();
        _clear = shows ? _clear + Clock.UnscaledDelta : 0;
        _presence = shows && (_presence > 0 || _clear >= SecondsClearToRise)
            ? Maths.Clamp01(_presence + Clock.UnscaledDelta / SecondsToRise)
            : 0;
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

    /// <summary>Whether the bot's head shows whole in the picture, clear of the player and the weight.</summary>
    private bool IsClearOfThePlayer(Camera camera, float room)
    {
        if (_player is null || !_player.IsAlive())
            _player = World.Find<LevelManager>()?.LocalPlayer?.Object.Find<PlayerOutline>();
        if (_player is null)
            return true;

        var toWorld = Matrix4x4.CreateScale(body.LocalScale) * FullSizeMatrix();
        if (PlayerOutline.OnScreen(camera, toWorld, BotHead) is not { } head
            || head.Min.X < SideRoom || head.Max.X > 1 - SideRoom)
        {
            return false;
        }

        var outlines = _player.Outlines(camera);
        for (var i = 0; i < outlines.Count; i++)
        {
            if (!Apart(head, outlines[i], room))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether the bot's name could be read in full were the bot standing at full size: nobody stands there unnamed,
    /// and a name crowded by the HUD would fade while its bot is plainly in view.
    /// </summary>
    private bool CanBeNamed()
    {
        _name ??= Object.Get<PlayerController>().PlayerReferences.playerCanvas.nickText.Object.FindAbove<HudDodger>();
        if (_name?.Object.Parent is not { } place)
            return true;

        // The bot is scaled to its presence at the end of every frame; the name is measured as it stands full size,
        // which its pose, hung apart from the name, need not be shown for.
        return _name.CouldShowAt(Object.AsIfScaled(Vector3.One, place, static place =>
        {
            var bounds = place.Frame.Bounds;
            var (min, max) = Canvas.ToScreen(place, bounds.Min, bounds.Max);
            return new Rect(min, max - min);
        }));
    }

    /// <summary>Whether two outlines in the viewport are this share of its width apart, or as far upright.</summary>
    private static bool Apart(Rect a, Rect b, float room)
    {
        var upright = room * Device.ScreenSize.X / Device.ScreenSize.Y;
        return a.Min.X > b.Max.X + room || a.Max.X < b.Min.X - room
            || a.Min.Y > b.Max.Y + upright || a.Max.Y < b.Min.Y - upright;
    }

    /// <summary>The bot's place as it is when it stands at full size, whether or not it does now.</summary>
    private Matrix4x4 FullSizeMatrix() =>
        Matrix4x4.CreateFromQuaternion(Object.LocalRotation) * Matrix4x4.CreateTranslation(Object.LocalPosition)
        * (Object.Parent?.WorldMatrix ?? Matrix4x4.Identity);
}
