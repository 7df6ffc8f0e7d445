namespace SecondHelping.Content;

/// <summary>The particle effects of the interface, in canvas units.</summary>
public static class UiEffects
{
    private static readonly Curve FadingOut = Curve.Smooth((0, 0.9f), (1, 0));

    private static readonly ParticleStyle Treasure = new()
    {
        Duration = 0.45f,
        Lifetime = new Spread(0.9f, 1.15f),
        StartSize = new Spread(75, 105),
        StartSpeed = new Spread(900, 1900),
        Gravity = 2200,
        Drag = 2,
        Cone = 50,
        Spin = new Spread(60, 260),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.88f, 0.9f), (1, 0.2f)),
    };

    // Every tap shows these two, so they are made once.
    private static readonly ParticleStyle Ripple = new()
    {
        PlaysWhenEnabled = true,
        Burst = 1,
        Lifetime = 0.4f,
        StartSize = 210,
        SizeOverLife = Curve.Linear((0, 0.2f), (0.3f, 0.7f), (1, 1)),
        AlphaOverLife = FadingOut,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        PlaysWhenEnabled = true,
        Burst = 4,
        Lifetime = 0.45f,
        StartSize = new Spread(28, 46),
        StartSpeed = new Spread(500, 800),
        Drag = 6,
        Colors = [Palette.Gain, Color.White],
        SizeOverLife = Effects.Pop,
    };

    /// <summary>Streaks that rush outward from the middle of the screen, and leave the player clear.</summary>
    public static UiParticles SpeedLines() => Emitting(GameIcons.Art.Picture("streak"), new ParticleStyle
    {
        Duration = float.PositiveInfinity,
        Lifetime = 0.45f,
        StartSize = new Spread(12, 22),
        StartSpeed = new Spread(450, 650),
        HeadStart = new Spread(480, 640),
        Facing = ParticleFacing.Heading,
        AlphaOverLife = Curve.Smooth((0, 0), (0.25f, 0.9f), (1, 0)),
    });

    /// <summary>A ring and a few sparks, which play as soon as they appear.</summary>
    public static SceneObject TapRipple() =>
        new SceneObject("Tap ripple").Sized(0).Holding(Emitting(Skins.Ring, Ripple), Emitting(Icons.Sparkle, Sparks));

    public static UiParticles Coins() => Emitting(GameIcons.Coin, Treasure with { Rate = 70 });

    public static UiParticles Keys() => Emitting(GameIcons.Key, Treasure with { Rate = 12, StartSize = 110 });

    /// <summary>A reward's coins or keys, flung out in a ring that fills the screen's width.</summary>
    public static UiParticles Windfall(Sprite sprite) => Emitting(sprite, Treasure with
    {
        Rate = 60,
        Duration = 0.3f,
        StartSize = new Spread(90, 115),
        StartSpeed = new Spread(700, 1700),
        Gravity = 900,
        Drag = 3,
        Cone = 180,
        HeadStart = new Spread(60, 160),
    });

    /// <summary>A small burst for a button.</summary>
    public static UiParticles Stars() => Emitting(Icons.Star, new ParticleStyle
    {
        Burst = 10,
        Lifetime = new Spread(0.5f, 0.75f),
        StartSize = new Spread(36, 64),
        StartSpeed = new Spread(500, 1000),
        Gravity = 700,
        Drag = 4,
        HeadStart = 30,
        Spin = new Spread(100, 300),
        SizeOverLife = Effects.Pop,
    });

    /// <summary>Paper that rains down from a line as wide as the screen, as soon as it appears.</summary>
    public static UiParticles Confetti() => Emitting(Skins.Fill(Palette.Cream), new ParticleStyle
    {
        PlaysWhenEnabled = true,
        Burst = 30,
        Rate = 30,
        Duration = 4,
        Lifetime = 3.5f,
        StartSize = new Spread(22, 40),
        StartSpeed = new Spread(300, 900),
        Direction = -Vector3.UnitY,
        Cone = 40,
        Area = new Vector3(540, 0, 0),
        Gravity = new Spread(450, 650),
        Drag = 1.4f,
        Spin = new Spread(120, 480),
        Colors = [Palette.Gain, Palette.Pink.Face, Palette.Blue.Face, Palette.Green.Face, Palette.Red.Face],
        AlphaOverLife = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
    });

    /// <summary>A gentle fountain of any picture, which runs until it is stopped.</summary>
    public static UiParticles Shower(Sprite sprite) => Emitting(sprite, Treasure with
    {
        Rate = 7,
        Duration = float.PositiveInfinity,
        StartSpeed = new Spread(800, 1200),
        Gravity = 1300,
        Cone = 25,
        Area = new Vector3(340, 0, 0),
    });

    private static UiParticles Emitting(Sprite sprite, ParticleStyle style) =>
        new UiParticles(style) { Sprite = sprite }.Sized(0);
}
