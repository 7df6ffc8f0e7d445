namespace SecondHelping.Engine;

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class MeshData
{
    public const int MaxBlendShapes = 4;

    // Around the vertices that chiefly follow each bone.
    private readonly Crate?[] _crates = new Crate?[Skeleton.MaxBones];

    public MeshData(Vertex[] vertices, int[] indices, params BlendShape[] blendShapes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(blendShapes.Length, MaxBlendShapes);
        (Vertices, Indices, BlendShapes) = (vertices, indices, blendShapes);
        Vector3[] reach =
        [
            .. vertices.Select(vertex => vertex.Position),
            .. blendShapes.SelectMany(shape => vertices.Zip(shape.Positions, (at, by) => at.Position + by)),
        ];
        Bounds = Ball.Around(reach);
        for (var i = 0; i < reach.Length; i++)
        {
            var vertex = vertices[i % vertices.Length];
            ref var crate = ref _crates[vertex.Weight > 0.5f ? vertex.BoneB : vertex.BoneA];
            crate = crate?.Including(reach[i]) ?? new Crate(reach[i], reach[i]);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public BlendShape[] BlendShapes { get; }

    /// <summary>Holds the mesh at rest and with any one shape at full weight.</summary>
    public Ball Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A closer test than <see cref="Bounds"/> allows.</summary>
    /// <param name="pose">The matrices of its bones; empty for a rigid mesh.</param>
    public bool IsOutOfSight(in Matrix4x4 toClip, ReadOnlySpan<Matrix4x4> pose)
    {
        for (var bone = 0; bone < _crates.Length; bone++)
        {
            if (_crates[bone]?.IsOutOfSight(pose.IsEmpty ? toClip : pose[bone] * toClip) == false)
                return false;
        }

        return true;
    }

    /// <summary>Whether all of it lies in front of the eye and within this part of the picture, from -1 to 1.</summary>
    /// <param name="pose">The matrices of its bones; empty for a rigid mesh.</param>
    public bool IsWithin(in Matrix4x4 toClip, ReadOnlySpan<Matrix4x4> pose, Rect area)
    {
        var any = false;
        for (var bone = 0; bone < _crates.Length; bone++)
        {
            if (_crates[bone] is not { } crate)
                continue;
            if (!crate.IsWithin(pose.IsEmpty ? toClip : pose[bone] * toClip, area))
                return false;
            any = true;
        }

        return any;
    }
}
