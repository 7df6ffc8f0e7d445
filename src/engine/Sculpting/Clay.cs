/*
 * Holds a mesh as points and a list of indices, three to a triangle, and reshapes it for the
 * recipes in Shape. Add, Change, Transform and Rewind alter this instance and return it for
 * chaining, while Facet, PaintFaces and Cut leave it alone and return new ones. The order of
 * corners decides which way a triangle faces, and point normals are stored apart from it, so a
 * step that flips one must see to the other. ToVertices copies the finished points out.
 */
using System.Runtime.InteropServices;

namespace SecondHelping.Engine;

/// <summary>The triangles of a shape under the sculptor's hands. Each faces along (b - a) × (c - a).</summary>
internal sealed class Clay
{
    public List<ClayPoint> Points { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>The direction of a vector; up for one that has none.</summary>
    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-36f ? Vector3.Normalize(vector) : Vector3.UnitY;

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public Vector3 AreaNormal(int a, int b, int c) =>
        Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);

    public Vertex[] ToVertices() =>
    [
        .. Points.Select(point => new Vertex(
            point.Position, point.Normal, point.Color, (byte)point.Bones.First, (byte)point.Bones.Second,
            point.Bones.Blend)),
    ];

    public Clay Add(Clay other)
    {
        // Indices go first, while Points.Count is still where the other's points will land: with
        // 10 points here, its index 3 becomes 13.
        foreach (var index in other.Indices)
            Indices.Add(Points.Count + index);
        Points.AddRange(other.Points);
        return this;
    }

    public Clay Change(Func<ClayPoint, ClayPoint> change)
    {
        // The span writes back into the list in place, so the callback must not add or remove
        // points.
        foreach (ref var point in CollectionsMarshal.AsSpan(Points))
            point = change(point);
        return this;
    }

    public Clay Transform(Matrix4x4 matrix)
    {
        // Cofactors carry normals through uneven scales and, unlike an inverse, through a scale of zero too.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (nx, ny, nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // The sign of the determinant. Mirroring by (-1, 1, 1) gives the cofactors (1, 0, 0), (0,
        // -1, 0) and (0, 0, -1); the factor -1 turns them into the wanted (-x, y, z), and the
        // triangles are rewound to match.
        var handedness = Vector3.Dot(x, nx) < 0 ? -1 : 1;
        foreach (ref var point in CollectionsMarshal.AsSpan(Points))
        {
            var normal = point.Normal;
            point = point with
            {
                Position = Vector3.Transform(point.Position, matrix),
                Normal = Unit(handedness * (normal.X * nx + normal.Y * ny + normal.Z * nz)),
            };
        }

        return handedness < 0 ? Rewind() : this;
    }

    public Clay Rewind()
    {
        // Swapping two corners turns a triangle round; normals are left to the caller.
        for (var i = 0; i < Indices.Count; i += 3)
            (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }

    /// <summary>A copy in which every triangle has points and a normal of its own.</summary>
    public Clay Facet()
    {
        var faceted = new Clay();
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var normal = Unit(AreaNormal(Indices[i], Indices[i + 1], Indices[i + 2]));
            for (var corner = 0; corner < 3; corner++)
                faceted.Points.Add(Points[Indices[i + corner]] with { Normal = normal });
            faceted.AddTriangle(i, i + 1, i + 2);
        }

        return faceted;
    }

    /// <summary>A copy with whole triangles painted, chosen by the surface coordinates of their middles.</summary>
    public Clay PaintFaces(Func<Vector2, bool> chosen, Color color)
    {
        var painted = new Clay();
        // The painted copy of point p sits at Points.Count + p, so choosing a face only shifts its
        // indices.
        painted.Points.AddRange([.. Points, .. Points.Select(point => point with { Color = color })]);
        foreach (var face in Indices.Chunk(3))
        {
            var middle = (Points[face[0]].Uv + Points[face[1]].Uv + Points[face[2]].Uv) / 3;
            var first = chosen(middle) ? Points.Count : 0;
            painted.AddTriangle(first + face[0], first + face[1], first + face[2]);
        }

        return painted;
    }

    /// <summary>Cuts the triangles along the line where a field is zero. Inside is where it is positive.</summary>
    public (Clay Inside, Clay Outside) Cut(Func<ClayPoint, float> field)
    {
        // Each point is measured once, so both halves judge it alike; exactly zero counts as
        // outside.
        var values = Points.ConvertAll(point => field(point));
        return (Keep(true), Keep(false));

        Clay Keep(bool inside)
        {
            var kept = new Clay();
            var made = new Dictionary<(int, int), int>();
            Span<int> corners = stackalloc int[4];
            for (var i = 0; i < Indices.Count; i += 3)
            {
                // Walks the edges in order, taking corners on the wanted side and crossings, so
                // the winding survives. Values 1, -1, -3 leave a triangle inside and a quad
                // outside, four corners at most, which the fan below splits in two.
                var count = 0;
                for (var edge = 0; edge < 3; edge++)
                {
                    var (from, to) = (Indices[i + edge], Indices[i + (edge + 1) % 3]);
                    if (values[from] > 0 == inside)
                        corners[count++] = PointOn(from, from);
                    if (values[from] > 0 != values[to] > 0)
                        corners[count++] = PointOn(Math.Min(from, to), Math.Max(from, to));
                }

                for (var corner = 2; corner < count; corner++)
                    kept.AddTriangle(corners[0], corners[corner - 1], corners[corner]);
            }

            return kept;

            int PointOn(int from, int to)
            {
                // Keyed by the ordered pair, a crossing is made once and shared by both triangles
                // on that edge. The values lie on different sides of zero, so the divisor is never
                // zero: 1 and -3 cross at 0.25.
                if (made.TryAdd((from, to), kept.Points.Count))
                {
                    kept.Points.Add(from == to
                        ? Points[from]
                        : ClayPoint.Lerp(Points[from], Points[to], values[from] / (values[from] - values[to])));
                }

                return made[(from, to)];
            }
        }
    }
}
