using System.Runtime.CompilerServices;

namespace SecondHelping.Desktop;

internal readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>
/// Turns closed outlines into a picture of each pixel's distance from them, rising toward the inside.
/// </summary>
internal static class DistanceField
{
    /// <param name="reach">How far outside the outline the value is 0.</param>
    /// <param name="range">The distance over which the value rises from 0 to 255.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Pixels Of(List<Edge> edges, Rect area, float reach, float range)
    {
        var (width, height) = ((int)area.Size.X, (int)area.Size.Y);
        var rgba = new byte[width * height * 4];
        var nearest = new float[width];
        var isInside = new bool[width];
        for (var y = 0; y < height; y++)
        {
            var rowStart = area.Min + new Vector2(0.5f, y + 0.5f);
            Array.Fill(nearest, reach * reach);
            Array.Clear(isInside);
            foreach (var edge in edges)
                Measure(edge.From - rowStart, edge.To - rowStart, reach, nearest, isInside);

            for (var x = 0; x < width; x++)
            {
                var depth = MathF.Sqrt(nearest[x]) * (isInside[x] ? 1 : -1);
                rgba.AsSpan((y * width + x) * 4, 4).Fill((byte)(Maths.Clamp01((depth + reach) / range) * 255 + 0.5f));
            }
        }

        return new Pixels(width, height, rgba);
    }

    /// <summary>Takes one edge into account for a row of pixels that lie at (0, 0), (1, 0) and so on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Measure(Vector2 from, Vector2 to, float reach, float[] nearestSquared, bool[] isInside)
    {
        var (min, max, way) = (Vector2.Min(from, to), Vector2.Max(from, to), to - from);
        if (min.Y > reach || max.Y < -reach || way == Vector2.Zero)
            return;

        for (var x = Math.Max(0, (int)(min.X - reach)); x < nearestSquared.Length && x < max.X + reach; x++)
        {
            var offset = new Vector2(x, 0) - from;
            var along = Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared());
            nearestSquared[x] = MathF.Min(nearestSquared[x], (offset - way * along).LengthSquared());
        }

        if (from.Y > 0 == to.Y > 0)
            return;
        for (var x = (int)MathF.Ceiling(from.X - from.Y * way.X / way.Y); x < isInside.Length; x++)
            isInside[x] = !isInside[x];
    }
}
