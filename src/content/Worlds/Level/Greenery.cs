/*
 * Builds plants from a few low-sided solids, with their feet at zero and a height of one, so that
 * a caller's scale is also the plant's height. Colours are graded by height in those same units,
 * which is why callers scale afterwards. Shade also serves the pigeons and the plaza's furniture.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Trees and bushes, each one unit tall.</summary>
internal static class Greenery
{
    /// <summary>A tree to be seen from close by.</summary>
    public static Shape Tree(Color leaves) => Join(
        Shade(0.36f, GrassShade),
        Lathe(5, (0.065f, 0), (0.04f, 0.45f)).Painted(Wood),
        Join(
                Ellipsoid(0.31f, 0.3f, 0.31f, sides: 10).Moved(0, 0.7f, 0),
                Sphere(0.2f, sides: 8).Moved(0.21f, 0.53f, 0.08f).Trimming(),
                Sphere(0.18f, sides: 7).Moved(-0.23f, 0.56f, 0.04f).Trimming())
            .Graded(leaves, Sunlit(leaves), 0.4f, 0.95f));

    /// <summary>
    /// The trunk is 0.25 tall and the crown starts at 0.2, so they overlap and no gap shows.
    /// </summary>
    public static Shape DistantTree(Color leaves) =>
        Lathe(6, (0.05f, 0.2f), (0.33f, 0.36f), (0.33f, 0.74f), (0, 1)).Graded(leaves.Shaded(), Sunlit(leaves), 0.2f, 1)
        + Pole(0.06f, 0.25f, sides: 3).Painted(Wood).Trimming();

    public static Shape Fir() =>
        Lathe(4, (0.38f, 0), (0, 1)).Graded(Color.Hex(0x239A5E), Color.Hex(0x47C46B), 0, 1);

    /// <summary>
    /// The flowers step from 0.3 to 0.7 around one side and alternate between 0.56 and 0.72, so
    /// they don't form a row. Only they are lifted by 0.33, to fit the ellipsoid they are set on to
    /// the bush.
    /// </summary>
    public static Shape Bush(Color flowers) =>
        Lathe(7, (0.75f, 0), (0.85f, 0.4f), (0.55f, 0.85f), (0, 1)).Graded(Leaves[1], Leaves[2], 0, 1)
        + Repeat(5, i => Lathe(5, (0.15f, 0), (0, 0.08f)).Painted(flowers)
            .SetOn(new Vector3(0.88f, 0.7f, 0.88f), 0.3f + i * 0.1f, 0.56f + i % 2 * 0.16f))
            .Moved(0, 0.33f, 0).Trimming();

    /// <summary>The shade that something casts on ground of a known colour.</summary>
    public static Shape Shade(float radius, Color color) =>
        Band(0, radius, sides: 10).Moved(0, radius * 0.02f, 0).Painted(color).Trimming();

    private static Color Sunlit(Color leaves) => Color.Lerp(leaves, Color.Hex(0xF5FFB0), 0.35f);
}
