/*
 * Lays a frame at each ring of the path, then weaves rows of points around those frames; extra
 * rows at both ends reuse the first or last frame to form the caps.
 */
namespace SecondHelping.Engine;

/// <summary>Sweeps a circle along a path without twisting it, and rounds both ends.</summary>
internal static class Tubing
{
    public static Clay Along(Func<float, Vector3> path, Func<float, float> radius, int sides, int rings)
    {
        var frames = new (Vector3 Centre, Vector3 Ahead, Vector3 Back, float Radius)[rings + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            var t = (float)ring / rings;
            var ahead = Clay.Unit(path(MathF.Min(1, t + 0.01f)) - path(MathF.Max(0, t - 0.01f)));
            // Each ring straightens the back of the one before; the first avoids Z when the path
            // runs nearly along it, as little would be left after the projection.
            var back = ring > 0 ? frames[ring - 1].Back : MathF.Abs(ahead.Z) < 0.95f ? -Vector3.UnitZ : Vector3.UnitY;
            frames[ring] = (path(t), ahead, Clay.Unit(back - ahead * Vector3.Dot(back, ahead)), radius(t));
        }

        var capRings = Math.Max(1, (sides + 1) / 4);
        var rows = rings + 2 * capRings;
        var clay = Lattice.Weave(sides, rows, (column, row) =>
        {
            // With 12 sides and 10 rings, capRings is 3: rows 0 to 3 use ring 0, and rows 13 to 16
            // ring 10.
            var ring = Math.Clamp(row - capRings, 0, rings);
            var (centre, ahead, back, size) = frames[ring];
            var round = Shapes.OnSphere((float)column / sides, (row - ring) / (2f * capRings));
            return centre + size * (Vector3.Cross(back, ahead) * round.X + ahead * round.Y - back * round.Z);
        });
        return clay.Change(point => point with
        {
            Uv = point.Uv with { Y = Maths.Clamp01((point.Uv.Y * rows - capRings) / rings) },
        });
    }
}
