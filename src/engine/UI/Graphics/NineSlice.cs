/*
 * Cuts a sprite along its borders into a grid of three by three cells and paints each as its own
 * patch, so the borders keep a given scale while the middle takes up the remaining length. Fit
 * finds one scale for both axes, whereas Paint squeezes each axis separately if its borders would
 * overlap.
 */
namespace SecondHelping.Engine;

/// <summary>Stretches the middle of a sprite and leaves its corners whole.</summary>
internal static class NineSlice
{
    /// <summary>The largest scale, up to the wanted one, at which the borders fit. Both axes share it.</summary>
    public static float Fit(Sprite sprite, Vector2 size, float wanted)
    {
        var (low, high) = Borders(sprite);
        // Borders of 20 + 20 in a width of 30 allow 0.75. An axis without borders divides to
        // infinity and so sets no limit.
        var room = size / (low + high);
        return MathF.Min(wanted, MathF.Min(room.X, room.Y));
    }

    public static void Paint(Painter painter, Sprite sprite, Rect area, float scale, Color color)
    {
        var (low, high) = Borders(sprite);
        // MinNumber ignores the NaN that a zero size over zero borders gives.
        var squeezed = Vector2.MinNumber(new Vector2(scale), area.Size / (low + high));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * squeezed, area.Max - high * squeezed, area.Max];
        ReadOnlySpan<Vector2> sources =
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Cell(edges, column, row) is { Size: { X: > 0, Y: > 0 } } cell)
                    painter.Shape(sprite, scale, new Patch(cell, Cell(sources, column, row)), color);
            }
        }
    }

    private static (Vector2 Low, Vector2 High) Borders(Sprite sprite) =>
        (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

    private static Rect Cell(ReadOnlySpan<Vector2> edges, int column, int row)
    {
        var min = new Vector2(edges[column].X, edges[row].Y);
        return new Rect(min, new Vector2(edges[column + 1].X, edges[row + 1].Y) - min);
    }
}
