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
            using var drawn = Font.GetGlyphPath(Font.GetGlyph(letter)) ?? new SKPath();

            // Strokes of a letter may overlap, and an edge inside it would show as a seam.
            using var merged = drawn.Simplify();
            var path = merged ?? drawn;
            return (Edges(path), path.Bounds, Font.MeasureText([Font.GetGlyph(letter)]));
        }
    }

    private static List<Edge> Edges(SKPath path)
    {
        List<Edge> edges = [];
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            Vector2 from = points[0], next = points[1], end = points[2];
            if (verb == SKPathVerb.Line)
                edges.Add(new Edge(from, next));
            for (var i = 0f; verb == SKPathVerb.Quad && i < StepsPerCurve; i++)
                edges.Add(new Edge(OnCurve(i / StepsPerCurve), OnCurve((i + 1) / StepsPerCurve)));

            Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(from, next, t), Vector2.Lerp(next, end, t), t);
        }

        return edges;
    }
}
