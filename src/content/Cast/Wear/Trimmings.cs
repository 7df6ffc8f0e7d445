/*
 * Makes small ornaments around their own origin, so that a top or a hairstyle can scale, turn and
 * pin them where it likes. Flat ones lie 0.004 forward, or they would sink into the cloth.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Small things that are pinned to clothes and hats. Each faces +z.</summary>
internal static class Trimmings
{
    /// <summary>
    /// The profile rises along y, and the pitch turns it to face +z. Its rim starts 0.004 behind
    /// the surface, which leaves no gap.
    /// </summary>
    public static Shape Button(float radius, int sides = 8) =>
        Lathe(sides, (radius, -0.004f), (0.7f * radius, 0.3f * radius), (0, 0.4f * radius)).Turned(pitch: 90);

    public static Shape Star(float radius) => Print(StarOutline(5, radius, radius / 2));

    /// <summary>
    /// Five petals: the edge swings between 0.45 and 1.05 of the radius. Twenty sides give each
    /// petal four steps, which hit both notch and tip.
    /// </summary>
    public static Shape Flower(float radius, Color petals, Color heart) =>
        Disc(20, u => radius * (0.45f + 0.6f * MathF.Sqrt(MathF.Abs(float.SinPi(5 * u))))).Painted(petals)
        + Disc(6, _ => radius * 0.32f).Moved(0, 0, 0.003f).Painted(heart);

    /// <summary>A crossed fork and knife on a plate.</summary>
    public static Shape Cutlery()
    {
        var fork = Print(
            new(-6, -62), new(6, -62), new(6, 8), new(19, 22), new(19, 60), new(11, 60), new(11, 30), new(4, 30),
            new(4, 60), new(-4, 60), new(-4, 30), new(-11, 30), new(-11, 60), new(-19, 60), new(-19, 22), new(-6, 8));
        var knife = Print(new(-6, -62), new(6, -62), new(6, 64), new(-8, 54), new(-16, 32), new(-16, 6), new(-6, -2));
        // The scale brings the outlines to about 0.07, inside the plate's 0.086, and its 1.6 lifts
        // them from 0.004 to 0.0064, clear of the plate.
        return Disc(20, _ => 0.086f).Painted(Dyes.Cream)
            + (fork.Turned(roll: -36) + knife.Turned(roll: 36)).Scaled(0.00108f, 0.00108f, 1.6f).Painted(Dyes.Crimson);
    }

    /// <summary>A flat print, just clear of the cloth.</summary>
    public static Shape Print(params Vector2[] outline) => Flat(outline).Moved(0, 0, 0.004f);

    private static Shape Disc(int sides, Func<float, float> radius) =>
        Surface(sides, 1, (u, v) => Outward(u) * radius(u) * (1 - v)).Turned(pitch: 90).Moved(0, 0, 0.004f);
}
