/*
 * Builds two sets of features from flat paint on the skull, where a higher layer number lies
 * farther out and covers the lower ones. Eyes and brows are made for the right side, then paired.
 */
using static SecondHelping.Content.Dyes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The features that take the place of a loser's smile, on the lean head about the origin.</summary>
internal static class Grimaces
{
    /// <summary>
    /// Lifts the brow's inner end by 0.026 and drops its outer end as much, before its arch.
    /// </summary>
    private const float Woe = -1.3f;

    /// <summary>Staring upward, with the jaw dropped.</summary>
    public static Shape Alarm(Face face) => Join(
        Join(WideEye(), Oval(5, Face.Eye + new Vector2(-0.008f, 0.03f), 0.018f, 0.02f, Ink), face.Brow(0.016f, Woe))
            .Paired(),
        Oval(3, new Vector2(0, -0.16f), 0.062f, 0.066f, face.Lips),
        Oval(4, new Vector2(0, -0.16f), 0.054f, 0.058f, Wine),
        Oval(5, new Vector2(0, -0.193f), 0.034f, 0.02f, Pink));

    /// <summary>Crossed-out eyes, and a tongue that hangs from a wobbly mouth.</summary>
    public static Shape Daze(Face face) => Join(
        Join(Stroke(1), Stroke(-1), face.Brow(0, Woe)).Paired(),
        Face.Paint(3, 14, 2, (x, y) => Groan(x, y) + 0.008f * new Vector2(x, y)).Painted(face.Lips),
        Face.Paint(4, 14, 2, Groan).Painted(Wine),
        Ellipsoid(0.042f, 0.062f, 0.018f, 10).Turned(-12, 0, 14).Moved(Skull.OnFace(0.03f, -0.17f, 0.04f))
            .Painted(Pink));

    /// <summary>
    /// The white is smaller than the ink below, leaving a dark rim.
    /// </summary>
    private static Shape WideEye() => Oval(2, Face.Eye, 0.066f, 0.076f, Ink) + Oval(3, Face.Eye, 0.06f, 0.069f, White);

    /// <summary>
    /// Width and height are half-sizes, as x and y reach from -1 to 1.
    /// </summary>
    private static Shape Oval(int layer, Vector2 middle, float width, float height, Color color) =>
        Face.Paint(layer, 10, 3, (x, y) => middle + new Vector2(width * x, height * y)).Painted(color);

    /// <summary>
    /// The two directions are perpendicular at either slope; the ends taper to points.
    /// </summary>
    private static Shape Stroke(int slope) => Face
        .Paint(3, 8, 1, (x, y) => Face.Eye + 0.054f * x * new Vector2(1, slope) + 0.012f * y * new Vector2(-slope, 1))
        .Painted(Ink);

    /// <summary>
    /// The sine lifts the corner at x = 1 to -0.16 and lowers the other to -0.176, making the mouth
    /// lopsided.
    /// </summary>
    private static Vector2 Groan(float x, float y) =>
        new(0.1f * x, -0.128f - 0.04f * x * x + 0.008f * float.SinPi(2.5f * x) + 0.026f * y);
}
