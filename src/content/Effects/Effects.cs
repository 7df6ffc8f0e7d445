/*
 * Makes the particle systems that play in the scene, each from a ParticleStyle and one of a few
 * shared meshes. Every call returns new systems, so a caller can place and play its own without
 * disturbing another's. All but the crumbs go through Bright, which gives them their mesh and an
 * unlit material; the crumbs have no mesh until the game supplies one.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The particle effects of the scene, measured for a body of scale 1.</summary>
public static class Effects
{
    /// <summary>Pops up at once, and shrinks away at the end.</summary>
    internal static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// The field is readonly but its elements are not, so treat the array as fixed: both confetti
    /// cannons take their colours from it.
    /// </summary>
    internal static readonly Color[] PartyColors =
    [
        Palette.Gain, Palette.Pink.Face, Palette.Blue.Face, Palette.Green.Face, Palette.Red.Face, Palette.Purple.Face,
    ];

    private static readonly Mesh Paper = Panel(1, 0.6f).ToMesh("Paper");
    /// <summary>
    /// A radius of 0.5 makes the star one unit across, so a style's StartSize reads as its width.
    /// </summary>
    private static readonly Mesh Star = Flat(StarOutline(5, 0.5f, 0.24f)).ToMesh("Star");
    private static readonly Mesh Glint = Flat(StarOutline(4, 0.5f, 0.13f)).ToMesh("Glint");

    // It stands out toward the viewer, or the two bodies would hide it.
    private static readonly Mesh Impact = Join(
            Flat(StarOutline(9, 0.5f, 0.3f)).Painted(Palette.Red.Face),
            Flat(StarOutline(9, 0.42f, 0.24f)).Painted(Palette.Gain),
            Flat(StarOutline(9, 0.26f, 0.15f)))
        .Moved(0, 0, -0.8f).ToMesh("Impact");

    /// <summary>Flies from the mouth at a bite. The game gives it the food's mesh and the body's scale.</summary>
    public static ParticleSystem Crumbs() => new ParticleSystem(new ParticleStyle
    {
        Burst = 4,
        Lifetime = new Spread(0.5f, 0.7f),
        StartSize = new Spread(0.24f, 0.38f),
        StartSpeed = new Spread(1.3f, 2),
        Gravity = 6.5f,
        Direction = new Vector3(0, 0.1f, 1),
        Cone = 70,
        HeadStart = 0.14f,
        Facing = ParticleFacing.Tumbling,
        Spin = new Spread(200, 500),
        SizeOverLife = Pop,
    })
    { FollowsScale = false }.Named("Crumbs");

    /// <summary>A cannon at either side of the body.</summary>
    public static List<ParticleSystem> Confetti() => [ConfettiCannon(-1), ConfettiCannon(1)];

    /// <summary>
    /// Its duration has no end, so it runs until it is stopped. At a rate of 26 and a mean life of
    /// 0.8, about 21 glints show at a time, and each grows from nothing and shrinks back to it.
    /// </summary>
    public static ParticleSystem BoosterSparkle() => Bright("Booster sparkle", Glint, new ParticleStyle
    {
        Rate = 26,
        Duration = float.PositiveInfinity,
        Lifetime = new Spread(0.6f, 1),
        StartSize = new Spread(0.1f, 0.24f),
        StartSpeed = new Spread(0.4f, 0.9f),
        Cone = 15,
        Area = new Vector3(0.75f, 0.75f, 0.6f),
        Spin = new Spread(20, 90),
        Colors = [Palette.Gain, Color.White, Palette.Gold.Face],
        SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
    }).Moved(0, 0.8f, 0);

    /// <summary>A comic-book flash with stars flying out of it.</summary>
    public static ParticleSystem Punch()
    {
        // The stars start fast, but strong drag soon slows them. They live up to 0.9, about three
        // times as long as the flash that holds them.
        var stars = Bright("Stars", Star, new ParticleStyle
        {
            Burst = 14,
            Lifetime = new Spread(0.6f, 0.9f),
            StartSize = new Spread(0.14f, 0.28f),
            StartSpeed = new Spread(3, 5.5f),
            Gravity = 3,
            Drag = 4,
            Spin = new Spread(150, 400),
            Colors = [Palette.Gain, Color.White, Palette.Orange.Face],
            SizeOverLife = Pop,
        });
        // A single particle that shows the whole flash. In its life of 0.28 a spin of 60 turns it
        // by only about 17 degrees.
        return Bright("Punch", Impact, new ParticleStyle
        {
            Burst = 1,
            Lifetime = 0.28f,
            StartSize = 1,
            Spin = 60,
            SizeOverLife = Pop,
        }).Holding(stars);
    }

    /// <summary>
    /// The side is -1 or 1. It sets the position and, with its sign reversed, the aim, so each
    /// cannon fires up and inward: the one at x = 0.85 leans toward -0.25.
    /// </summary>
    private static ParticleSystem ConfettiCannon(int side) => Bright("Confetti", Paper, new ParticleStyle
    {
        Burst = 55,
        Lifetime = new Spread(1.6f, 2.4f),
        StartSize = new Spread(0.09f, 0.14f),
        StartSpeed = new Spread(4, 9.5f),
        Gravity = new Spread(2.5f, 3.5f),
        Drag = 3,
        Direction = new Vector3(-0.25f * side, 1, 0),
        Cone = 24,
        Facing = ParticleFacing.Tumbling,
        Spin = new Spread(300, 700),
        Colors = PartyColors,
        SizeOverLife = Pop,
    }).Moved(0.85f * side, 0.4f, 0.3f);

    /// <summary>
    /// Each system gets a material of its own, so changing one effect's look leaves the others
    /// alone, while the meshes are shared.
    /// </summary>
    private static ParticleSystem Bright(string name, Mesh mesh, ParticleStyle style) => new ParticleSystem(style)
    {
        Mesh = mesh,
        Material = new Material { Shading = Shading.Unlit, Transparent = true, Haze = 0 },
    }.Named(name);
}
