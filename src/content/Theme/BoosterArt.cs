namespace SecondHelping.Content;

/// <summary>The pictures of one booster, all in its own colour.</summary>
public sealed record BoosterArt(Sprite Icon, Hue Hue)
{
    public static BoosterArt DoubleMass => Drawn("double-mass", Palette.Pink);

    public static BoosterArt AutoClick => Drawn("auto-click", Palette.Blue);

    public static BoosterArt DoubleHand => Drawn("double-hand", Palette.Teal);

    public static BoosterArt Frenzy => Drawn("frenzy", Palette.Purple);

    public static BoosterArt FastBites => Drawn("fast-bites", Palette.Blue);

    public static BoosterArt BigBites => Drawn("big-bites", Palette.Orange);

    /// <summary>The sunburst behind the icon.</summary>
    public Sprite Tile => Skins.Tile(Hue);

    /// <summary>The stretching plate of the offer that floats over the player.</summary>
    public Sprite Plate => Skins.Button(Hue);

    /// <summary>The backdrop of the offer's presenter.</summary>
    public Sprite Header => GameIcons.Header(Hue);

    private static BoosterArt Drawn(string name, Hue hue) => new(GameIcons.Art.Icon(name), hue);
}
