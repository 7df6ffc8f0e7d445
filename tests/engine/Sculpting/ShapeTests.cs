/*
 * Measures the meshes that shapes turn into, by plain geometry on their triangles. Triangles
 * unfolds the index list into corners, and AreaOf gives each triangle's size and facing. From
 * these the tests derive volume, painted area and closed edges, and compare them with values
 * worked out by formula.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Tests;

public sealed class ShapeTests
{
    private const float Pi = MathF.PI;

    /// <summary>
    /// Volumes come from the exact formulas. The limb is a cylinder of 2 pi with two half spheres,
    /// 4 pi / 3 together. The bent tube is half a circle of radius 3, so 3 pi long times pi, plus
    /// its round ends. The warp only shifts X by an amount that depends on Y, which leaves volume
    /// unchanged.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (Ellipsoid(1, 2, 3, sides: 40), 8 * Pi),
        ["mirrored"] = (Sphere(1, sides: 40).Moved(3, 0, 0).Mirrored(), 4 * Pi / 3),
        ["warped"] = (Sphere(1, sides: 40).Warped(p => p with { X = p.X + p.Y * p.Y }), 4 * Pi / 3),
        ["two colours"] = (Sphere(1, sides: 40).PaintedWhere(p => p.Position.X - 0.33f, Color.Black), 4 * Pi / 3),
        ["cylinder"] = (Cylinder(1, 2, 0.02f, sides: 40), 2 * Pi),
        ["torus"] = (Torus(2, 0.5f, sides: 40, rings: 30), Pi * Pi),
        ["rounded box"] = (RoundedBox(1, 2, 3, 0.05f), 6),
        ["limb"] = (Limb(Vector3.Zero, new Vector3(0, 0, 2), 1, 1, sides: 40), 10 * Pi / 3),
        ["bent tube"] = (Tube(t => Outward(t / 2) * 3, _ => 1, sides: 40, rings: 30), 3 * Pi * Pi + 4 * Pi / 3),
        ["concave slab"] = (Slab(1, 0.01f, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_faces_outward_and_its_outline_hull_has_no_tear(string name)
    {
        var (shape, volume) = Solids[name];
        var triangles = Triangles(shape.ToMeshData());

        // Each triangle spans a signed tetrahedron with the origin, and their sum is the enclosed
        // volume. A solid turned inside out would come out negative. Flat facets cut a little off
        // curved surfaces, hence the wider room below 1.
        var measured = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
        Assert.InRange(measured / volume, 0.97f, 1.01f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(AreaOf(t), t[0].Normal + t[1].Normal + t[2].Normal) > 0));
        foreach (var detail in new[] { 1, 0.2f })
        {
            // Every point moves out along its normal, as an outline hull does. Where two vertices
            // share a place but not a normal, they would part and open a gap.
            var inflated = shape.Changed(point => point with { Position = point.Position + point.Normal * 0.1f });
            var hull = Triangles(inflated.ToMeshData(detail));
            var edges = hull.SelectMany(t => t.Select((from, i) => (Spot(from), Spot(t[(i + 1) % 3])))).ToHashSet();
            // In a closed surface each edge is walked once in either direction by the two
            // triangles beside it, so an edge without its reverse is a tear.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        }

        // Rounds to a grid of about 0.003 so that nearly equal corners match; adding zero turns a
        // negative zero into a plain one.
        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 317.3f) + Vector3.Zero;
    }

    [Fact]
    public void A_painted_border_is_crisp_and_lies_where_the_field_is_zero()
    {
        var triangles = Triangles(Panel(2, 2).PaintedWhere(p => p.Position.X - 0.5f, Color.Black).ToMeshData());

        Assert.All(triangles, t => Assert.Single(t.DistinctBy(vertex => vertex.Color)));
        // The panel reaches from -1 to 1, so the black part beyond 0.5 is 0.5 wide and 2 high.
        // Single-coloured triangles alone would not prove that the border lies there.
        Assert.Equal(1, triangles.Where(t => t[0].Color == Color.Black).Sum(t => AreaOf(t).Z), 0.001f);
    }

    [Fact]
    public void A_second_sculpting_becomes_a_blend_shape_even_from_nothing()
    {
        // At 0 the ellipsoid is flat, where normals are easily lost. Painting by Uv, not by
        // position, cuts both sculptings at the same places whatever their height.
        static Shape Mouth(float open) => Ellipsoid(1, open, 1).PaintedWhere(p => p.Uv.Y - 0.3f, Color.Black);

        var data = Mouth(0).ToMeshData(1, Mouth(2));

        Assert.Equal(2, data.BlendShapes[0].Positions.Max(offset => offset.Y), 0.001f);
        Assert.All(data.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void A_coarse_mesh_has_far_fewer_triangles_and_no_trimmings()
    {
        // Only the small trimming is black, so black vertices tell whether it is in a mesh.
        var shape = Sphere(1, sides: 24) + Sphere(0.1f).Painted(Color.Black).Trimming();

        var (fine, coarse) = (shape.ToMeshData(), shape.ToMeshData(0.5f));

        Assert.True(coarse.TriangleCount < fine.TriangleCount / 4);
        Assert.Contains(fine.Vertices, vertex => vertex.Color == Color.Black);
        Assert.DoesNotContain(coarse.Vertices, vertex => vertex.Color == Color.Black);
    }

    private static Vertex[][] Triangles(MeshData data) => [.. data.Indices.Select(i => data.Vertices[i]).Chunk(3)];

    /// <summary>
    /// Half the cross product: its length is the area and its direction the side that the winding
    /// faces, so Z is the signed area of a panel in the XY plane.
    /// </summary>
    private static Vector3 AreaOf(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
