/*
 * Turns a flat outline into a filled face or a bevelled slab. The constructor puts the corners in
 * anticlockwise order, with x to the right and y up, and both Inward and the ear test in Triangles
 * rely on that. Extrude weaves the rim with Lattice, then closes it with the same triangles that
 * Fill uses.
 */
namespace SecondHelping.Engine;

/// <summary>An outline that does not cross itself, to be filled or extruded.</summary>
internal sealed class Polygon
{
    private readonly Vector2[] _corners;

    public Polygon(Vector2[] outline)
    {
        // Twice the signed area: positive when the outline runs anticlockwise.
        var area = outline.Select((corner, i) => Turn(Vector2.Zero, corner, outline[(i + 1) % outline.Length])).Sum();
        _corners = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    public Clay Fill()
    {
        var clay = new Clay();
        foreach (var corner in _corners)
            clay.Points.Add(new ClayPoint(new Vector3(corner, 0), Vector3.UnitZ, default));
        foreach (var (a, b, c) in Triangles())
            clay.AddTriangle(a, b, c);
        return clay;
    }

    public Clay Extrude(float depth, float bevel)
    {
        var count = _corners.Length;
        var clay = Lattice.Weave(count, 3, (column, row) =>
        {
            // Rows 0 and 3 are the faces, drawn in by the bevel; rows 1 and 2 carry the full
            // outline. Depth 1 and bevel 0.1 put them at z = -0.5, -0.4, 0.4 and 0.5.
            var onFace = row is 0 or 3;
            var corner = _corners[column % count] + (onFace ? Inward(column % count) * bevel : Vector2.Zero);
            return new Vector3(corner, (row < 2 ? -1 : 1) * (depth / 2 - (onFace ? 0 : bevel)));
        }).Rewind();

        // The first index of row 3. The back face swaps two corners to look along -z.
        var front = 3 * (count + 1);
        foreach (var (a, b, c) in Triangles())
            clay.Indices.AddRange(a, c, b, front + a, front + b, front + c);
        // Weave computed its normals before Rewind, so those of the rim still point inward and are
        // negated here.
        return clay.Change(point => point with
        {
            Normal = point.Uv.Y is 0 or 1 ? Vector3.UnitZ * (2 * point.Uv.Y - 1) : -point.Normal,
        });
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private Vector2 Inward(int corner)
    {
        var count = _corners.Length;
        // The sum of both edge directions, turned a quarter left, points inward: between edges (1,
        // 0) and (0, 1) it gives about (-0.71, 0.71).
        var along = Vector2.Normalize(_corners[corner] - _corners[(corner + count - 1) % count])
            + Vector2.Normalize(_corners[(corner + 1) % count] - _corners[corner]);
        return Vector2.Normalize(new Vector2(-along.Y, along.X));
    }

    // Clips ears: corners that turn the outline's way and hold no other corner.
    private IEnumerable<(int, int, int)> Triangles()
    {
        var left = Enumerable.Range(0, _corners.Length).ToList();
        while (left.Count > 2)
        {
            // With no ear found this falls back to index 0, so a corner still goes each time and
            // the loop ends after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(At(i)));
            yield return At(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) At(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (_corners[ear.A], _corners[ear.B], _corners[ear.C]);
            // A corner on the ear's border counts as held too.
            return Turn(a, b, c) > 0 && !left.Except([ear.A, ear.B, ear.C]).Select(i => _corners[i])
                .Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
