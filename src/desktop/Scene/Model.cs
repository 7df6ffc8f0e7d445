namespace SecondHelping.Desktop;

/// <summary>One mesh, or a source's many copies of it, ready to be drawn.</summary>
internal readonly record struct Model(Mesh Mesh, Material Material, Matrix4x4 Matrix)
{
    public float Depth { get; init; }

    /// <summary>The width of its outline as a fraction of the picture's height; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>The mesh whose larger copy draws the outline; the mesh itself when null.</summary>
    public Mesh? Hull { get; init; }

    public Vector4 ShapeWeights { get; init; }

    public Skeleton? Skeleton { get; init; }

    public IInstanceSource? Instances { get; init; }
}
