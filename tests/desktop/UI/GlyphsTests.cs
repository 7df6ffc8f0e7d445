/*
 * Checks that Glyphs.Edges and DistanceField.Of give the right field whichever kind of curve a
 * path is made of. One test turns a letter's quadratic curves into cubic ones with InCubics and
 * compares the two fields; the other measures a circle of conics against its exact distance. Verbs
 * proves that a path really holds the kind of curve under test, since a comparison could otherwise
 * pass without trying it.
 */
using SecondHelping.Desktop;
using SkiaSharp;

namespace SecondHelping.Tests;

public sealed class GlyphsTests
{
    /// <summary>
    /// Both are in units of the path, which are also pixels here. The area is padded by Reach on
    /// each side, and Range is the span of distance that a byte covers, from 8 outside the edge to
    /// 8 inside.
    /// </summary>
    private const float Reach = 8;
    private const float Range = 16;

    [Fact]
    public void A_letter_given_in_cubic_curves_has_the_field_it_has_in_quadratic_ones()
    {
        using var outline = Glyphs.PathOf('S');
        using var cubic = InCubics(outline);
        Assert.DoesNotContain(SKPathVerb.Quad, Verbs(cubic));
        Assert.Contains(SKPathVerb.Cubic, Verbs(cubic));

        var area = new Rect(new Vector2(outline.Bounds.Left, outline.Bounds.Top) - new Vector2(Reach),
            new Vector2(MathF.Ceiling(outline.Bounds.Width), MathF.Ceiling(outline.Bounds.Height)) + new Vector2(2 * Reach));
        var expected = DistanceField.Of(Glyphs.Edges(outline), area, Reach, Range).Rgba;
        var actual = DistanceField.Of(Glyphs.Edges(cubic), area, Reach, Range).Rgba;

        // The letter is there at all: a good share of the field lies inside it.
        Assert.InRange(expected.Count(value => value > 128) / (float)expected.Length, 0.1f, 0.6f);
        // Two steps out of 255 are an eighth of a pixel.
        Assert.InRange(expected.Zip(actual).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
    }

    [Fact]
    public void A_circle_made_of_conics_is_round()
    {
        const float radius = 20;
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        using var circle = builder.Detach();
        Assert.Contains(SKPathVerb.Conic, Verbs(circle));

        var area = new Rect(new Vector2(-radius - Reach), new Vector2(2 * (radius + Reach)));
        var field = DistanceField.Of(Glyphs.Edges(circle), area, Reach, Range);
        for (var y = 0; y < field.Height; y++)
        {
            for (var x = 0; x < field.Width; x++)
            {
                // Positive inside the circle, and taken at the pixel's centre.
                var depth = radius - (area.Min + new Vector2(x + 0.5f, y + 0.5f)).Length();
                // On the edge the depth is 0 and the value 127.5; at 4 inside it is 12 / 16 * 255,
                // about 191.
                var expected = Math.Clamp((depth + Reach) / Range, 0, 1) * 255;
                // There are four bytes to a pixel and the first is read; 6 steps are less than 0.4
                // of a pixel.
                Assert.InRange(field.Rgba[(y * field.Width + x) * 4], expected - 6, expected + 6);
            }
        }
    }

    private static SKPath InCubics(SKPath path)
    {
        using var cubic = new SKPathBuilder();
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: false);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    cubic.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line:
                    cubic.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    // The same curve, raised a degree.
                    cubic.CubicTo(Lerp(points[0], points[1]), Lerp(points[2], points[1]), points[2]);
                    break;
                case SKPathVerb.Cubic:
                    cubic.CubicTo(points[1], points[2], points[3]);
                    break;
                case SKPathVerb.Close:
                    cubic.Close();
                    break;
            }
        }

        return cubic.Detach();
    }

    /// <summary>
    /// A cubic traces a quadratic curve when each of its controls lies two thirds of the way from
    /// its end to the quadratic's control: from 0 towards 3 gives 2.
    /// </summary>
    private static SKPoint Lerp(SKPoint end, SKPoint control) =>
        end + new SKPoint((control.X - end.X) * 2 / 3, (control.Y - end.Y) * 2 / 3);

    private static List<SKPathVerb> Verbs(SKPath path)
    {
        List<SKPathVerb> verbs = [];
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: false);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
            verbs.Add(verb);
        return verbs;
    }
}
