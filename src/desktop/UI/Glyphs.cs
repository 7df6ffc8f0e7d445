using System.Collections.Concurrent;
using SkiaSharp;

namespace SecondHelping.Desktop;

/// <summary>
/// A letter as a distance field, and the rectangle that the field covers, in font sizes from its origin.
/// </summary>
internal sealed record Glyph(Pixels Field, Rect Area);

/// <summary>The typeface's letters, each measured once into a field that serves every size and outline.</summary>
internal static class Glyphs
{
    /// <summary>How far outside a letter its field reaches zero, in font sizes.</summary>
    public const float Reach = Typeface.WidestOutline + 0.03f;

    /// <summary>The distance between a field's values 0 and 1, in font sizes.</summary>
    public const float Range = Reach + 0.09f;

    private const int PixelsPerFontSize = 64;
    private const int StepsPerCurve = 5;

    private static readonly ConcurrentDictionary<char, Glyph> Measured = new();

    private static readonly SKFont Font = new(
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "OpenSans-ExtraBold.ttf")), PixelsPerFontSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    public static Glyph Of(char letter) => Measured.GetOrAdd(letter, Measure);

    public static void Warm()
    {
        for (var letter = '!'; letter <= '~'; letter++)
            Of(letter);
    }

    private static Glyph Measure(char letter)
    {
        var (edges, bounds, advance) = Outline(letter);
        const float margin = Reach * PixelsPerFontSize;
        var corner = new Vector2(MathF.Floor(bounds.Left - margin), MathF.Floor(bounds.Top - margin));
        var size = Vector2.Round(
            new Vector2(bounds.Right + margin, bounds.Bottom + margin) - corner, MidpointRounding.ToPositiveInfinity);
        var field = DistanceField.Of(edges, new Rect(corner, size), margin, Range * PixelsPerFontSize);

        // A letter whose width the layout only guesses is centred in that width, and narrowed if it must be.
        var cell = Typeface.Width(letter) * PixelsPerFontSize;
        var squeeze = MathF.Min(1, cell / advance);
        var left = corner.X * squeeze + (cell - advance * squeeze) / 2;
        return new Glyph(field, new Rect(
            new Vector2(left, -corner.Y - size.Y) / PixelsPerFontSize,
            new Vector2(size.X * squeeze, size.Y) / PixelsPerFontSize));
    }

    private static (List<Edge> Edges, SKRect Bounds, float Advance) Outline(char letter)
    {
        lock (Font)
        {
            using var path = PathOf(letter);
            return (Edges(path), path.Bounds, Font.MeasureText([Font.GetGlyph(letter)]));
        }
    }

    /// <summary>The letter's outline as the typeface gives it, its overlapping strokes merged.</summary>
    internal static SKPath PathOf(char letter)
    {
        lock (Font)
        {
            using var drawn = Font.GetGlyphPath(Font.GetGlyph(letter)) ?? new SKPath();

            // Strokes of a letter may overlap, and an edge inside it would show as a seam.
            return drawn.Simplify() ?? new SKPath(drawn);
        }
    }

    /// <summary>
    /// The outline as straight edges. Each system's font engine has its own kinds of curve: quadratic ones on Linux,
    /// cubic ones on Windows, and the path operations may leave conics.
    /// </summary>
    internal static List<Edge> Edges(SKPath path)
    {
        List<Edge> edges = [];
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line)
                edges.Add(new Edge(points[0], points[1]));
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic))
                continue;

            var weight = verb == SKPathVerb.Conic ? steps.ConicWeight() : 1;
            Vector2 from = points[0];
            for (var i = 1; i <= StepsPerCurve; i++)
            {
                var to = OnCurve(verb, points, weight, (float)i / StepsPerCurve);
                edges.Add(new Edge(from, to));
                from = to;
            }
        }

        return edges;
    }

    private static Vector2 OnCurve(SKPathVerb verb, SKPoint[] points, float weight, float t)
    {
        Vector2 a = points[0], b = points[1], c = points[2], d = points[3];
        if (verb == SKPathVerb.Cubic)
        {
            var (ab, bc, cd) = (Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), Vector2.Lerp(c, d, t));
            return Vector2.Lerp(Vector2.Lerp(ab, bc, t), Vector2.Lerp(bc, cd, t), t);
        }

        // A quadratic curve is the conic of weight 1.
        var (wa, wb, wc) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * wa + b * wb + c * wc) / (wa + wb + wc);
    }
}
