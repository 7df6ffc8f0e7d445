namespace SecondHelping.Content;

/// <summary>
/// Slides a bot's name or phrase inward, clear of the screen's edges, the HUD's side buttons and the player's weight,
/// and fades it where sliding cannot help, behind the player, or when it is too small to read. Its parent's frame is
/// where it belongs.
/// </summary>
public sealed class HudDodger(Graphic words, CanvasGroup group) : Component, IAnimated
{
    // In pixels of the screen.
    private const float Gap = 14;
    private const float CountersHeight = 140;
    private const float PlayerHalfWidth = 215;

    // Pixels per unit of the canvas.
    private const float SmallestZoom = 0.5f;

    // Any farther, in units of the canvas, and it no longer seems to be the bot's.
    private const float LongestSlide = 190;

    private const float Smoothness = 10;

    private readonly ScreensService _screens = AllServices.Get<ScreensService>();
    private Label? _weight;
    private float _slide;

    public void Animate()
    {
        var slide = words.IsRunning && Object.WorldScale.X > 0 ? FindSlide(OnScreen(Object.Parent!)) : null;
        var share = Maths.Clamp01(Smoothness * Clock.UnscaledDelta);
        group.Alpha = Maths.Clamp01(group.Alpha + (slide is null ? -share : share) / 2);
        _slide = KeptOnScreen(float.Lerp(_slide, slide ?? _slide, group.Alpha > share ? share : 1));
        Object.Frame.AnchoredPosition = new Vector2(_slide, 0);
    }

    /// <summary>Whether the words would show, were their place this rectangle of the screen.</summary>
    public bool CouldShowAt(Rect home) => FindSlide(home) is not null;

    /// <summary>A slide that keeps the words on the screen, however far they lag behind a camera that rushes.</summary>
    private float KeptOnScreen(float slide)
    {
        if (Object.WorldScale.X <= 0 || Object.Parent is not { } parent)
            return slide;

        var home = OnScreen(parent);
        var zoom = home.Size.X / Object.Frame.Size.X;
        var (least, most) = ((Gap - home.Min.X) / zoom, (Device.ScreenSize.X - Gap - home.Max.X) / zoom);
        return zoom > 0 && least <= most ? Math.Clamp(slide, least, most) : slide;
    }

    private static Rect OnScreen(SceneObject element)
    {
        var bounds = element.Frame.Bounds;
        var (min, max) = Canvas.ToScreen(element, bounds.Min, bounds.Max);
        return new Rect(min, max - min);
    }

    /// <summary>
    /// The place, moved toward the middle of the screen until it is off a button at the side, or off the weight on
    /// the side where it already is: the weight stands in the middle, and to cross it would be a long way.
    /// </summary>
    private static Rect Beside(SceneObject button, Rect place) =>
        button.Active ? Beside(OnScreen(button), place) : place;

    private static Rect Beside(Rect taken, Rect place)
    {
        if (place.Min.Y > taken.Max.Y || place.Max.Y < taken.Min.Y)
            return place;
        var inMiddle = MathF.Abs(taken.Centre.X - Device.ScreenSize.X / 2) < taken.Size.X / 4;
        return (inMiddle ? place.Centre.X > taken.Centre.X : taken.Centre.X < Device.ScreenSize.X / 2)
            ? Between(taken.Max.X, Device.ScreenSize.X, place)
            : Between(0, taken.Min.X, place);
    }

    private static Rect Between(float left, float right, Rect place) => place with
    {
        Min = place.Min with { X = MathF.Max(left + Gap, MathF.Min(place.Min.X, right - Gap - place.Size.X)) },
    };

    private Label? PlayersWeight()
    {
        if (_weight is null || !_weight.IsAlive())
            _weight = World.Find<LevelManager>()?.LocalPlayer?.PlayerReferences.playerCanvas.massText;
        return _weight;
    }

    /// <summary>The letters of the player's weight on the screen, as the checks of the picture measure them.</summary>
    private Rect? WeightOnScreen()
    {
        if (PlayersWeight() is not { IsRunning: true } weight)
            return null;
        var share = PlayerOutline.TextOnScreen(weight);
        return new Rect(share.Min * Device.ScreenSize, share.Size * Device.ScreenSize);
    }

    /// <summary>How far it must slide, in units of the canvas; null when it should not show.</summary>
    private float? FindSlide(Rect home)
    {
        var zoom = home.Size.X / Object.Frame.Size.X;
        if (zoom is not >= SmallestZoom || home.Max.Y > Device.ScreenSize.Y - CountersHeight)
            return null;
        if (MathF.Abs(home.Centre.X - Device.ScreenSize.X / 2) < PlayerHalfWidth)
            return null;

        // Off the letters of the player's weight, then off the buttons; where the buttons push it back onto the
        // weight, it fades.
        var place = Between(0, Device.ScreenSize.X, home);
        var weight = WeightOnScreen();
        if (weight is { } letters)
            place = Beside(letters, place);
        if (_screens.TryGet<InGameScreen>(ScreenType.InGameScreen, out var hud))
        {
            place = Beside(hud.cofferBreakNotif, Beside(hud.leaderboardButton.Object, place));
            for (var i = 0; i < hud.boosterItemsHolder.Children.Count; i++)
                place = Beside(hud.boosterItemsHolder.Children[i], place);
        }

        if (weight is { } taken && Beside(taken, place) != place)
            return null;

        var slide = (place.Min.X - home.Min.X) / zoom;
        return MathF.Abs(slide) <= LongestSlide ? slide : null;
    }
}
