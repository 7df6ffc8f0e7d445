namespace SecondHelping.Engine;

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class MeshData
{
    public const int MaxBlendShapes = 4;

    public MeshData(Vertex[] vertices, int[] indices, params BlendShape[] blendShapes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(blendShapes.Length, MaxBlendShapes);
        (Vertices, Indices, BlendShapes) = (vertices, indices, blendShapes);
        Vector3[] reach =
        [
            .. vertices.Select(vertex => vertex.Position),
            .. blendShapes.SelectMany(shape => vertices.Zip(shape.Positions, (at, by) => at.Position + by)),
        ];
        (Bounds, Crate) = (Ball.Around(reach), Crate.Around(reach));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public BlendShape[] BlendShapes { get; }

    /// <summary>Holds the mesh at rest and with any one shape at full weight.</summary>
    public Ball Bounds { get; }

    /// <inheritdoc cref="Bounds"/>
    public Crate Crate { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The positions of the vertices under these weights of the shapes, each from 0 to 1.</summary>
    public IEnumerable<Vector3> Shaped(Vector4 weights) => Vertices.Select((vertex, index) => BlendShapes
        .Select((shape, number) => shape.Positions[index] * weights[number])
        .Aggregate(vertex.Position, Vector3.Add));
}
