namespace SecondHelping.Content;

/// <summary>The full-screen pictures that cover a load. Each keeps the pointer from what lies under it.</summary>
public static class Backdrops
{
    private const float TileSize = 270;
    private const int Columns = 6;
    private const int Rows = 10;
    private const float SplashBurst = 1700;

    private static Sprite[] Snacks => [GameIcons.Food, GameIcons.Doughnut, GameIcons.Drumstick];

    /// <summary>The curtain while the game starts.</summary>
    public static SceneObject Splash() => Wallpaper(Palette.Blue, GameIcons.Doughnut, GameIcons.Drumstick).Holding(
        Widgets.Sunburst(SplashBurst).At(Anchor.Centre, 0, 200),
        Widgets.Skin(GameIcons.Logo).At(Anchor.Centre, 0, 220).Pulsing(0.02f, 1.8f),
        Widgets.Text("Eat big. Grow bigger.", 60, 900).At(Anchor.Centre, 0, -200),
        Loading().At(Anchor.Bottom, 0, 230));

    /// <summary>
    /// The splash's largest pictures, at the sizes it shows them at rest, and whether they turn: worth drawing before
    /// its first frame, which would wait for them.
    /// </summary>
    public static IEnumerable<(Sprite Sprite, Vector2 Size, bool IsTurned)> SplashPictures =>
        [.. Widgets.SunburstPictures(SplashBurst), (GameIcons.Logo, GameIcons.Logo.Size, false)];

    /// <summary>The curtain between two scenes.</summary>
    public static SceneObject Transition() => Wallpaper(Palette.Orange, GameIcons.Food, GameIcons.Doughnut).Holding(
        Widgets.Sunburst(1300).At(Anchor.Centre, 0, 130),
        Widgets.Skin(GameIcons.Logo).Sized(720, 525).At(Anchor.Centre, 0, 160).Rocking(2),
        Loading().At(Anchor.Centre, 0, -300));

    /// <summary>A coloured sheet over which two icons drift in a chequered pattern.</summary>
    public static SceneObject Wallpaper(Hue hue, Sprite first, Sprite second) =>
        new Image { Color = hue.Lip, BlocksPointer = true }.With(new Clip()).Named("Wallpaper").Filling().Holding(
            Widgets.Skin(Skins.Fade, hue.Light).Filling(),
            Widgets.Group("Pattern", Enumerable.Range(0, Columns * Rows).Select(cell => Motif(cell, first, second)))
                .Drifting(TileSize, TileSize, period: 7)).Object;

    /// <summary>Three hopping snacks over the word "Loading".</summary>
    public static SceneObject Loading() => new SceneObject("Loading").Sized(520, 260)
        .Holding(Snacks.Select((snack, i) =>
            Widgets.Icon(snack, 130).At(Anchor.Top, (i - 1) * 160).Bobbing(0, 22, 0.8f, phase: i * -0.2f)))
        .Holding(Widgets.Text("Loading...", 52, 520).At(Anchor.Bottom));

    private static Image Motif(int cell, Sprite first, Sprite second)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var (icon, roll) = (row + column) % 2 == 0 ? (first, 14) : (second, -20);
        return Widgets.Skin(icon, Color.White.WithAlpha(0.13f)).Sized(150).Turned(roll: roll)
            .CentredAt(Anchor.BottomLeft, (column - 1) * TileSize, (row - 1) * TileSize);
    }
}
