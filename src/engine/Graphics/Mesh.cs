namespace SecondHelping.Engine;

/// <summary>
/// An immutable model. Its data is sculpted when it is first drawn or warmed, so a run without a window never pays.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> sculpt, int blendShapeCount = 0)
{
    private readonly Lazy<MeshData> _data = new(sculpt);

    public string Name { get; } = name;

    public int BlendShapeCount { get; } = blendShapeCount;

    /// <summary>Sculpts the mesh if nobody has yet, on any thread.</summary>
    public MeshData Data => _data.Value;

    public bool IsSculpted => _data.IsValueCreated;

    /// <summary>Has these meshes sculpted in the background, in this order, if the run has a window.</summary>
    public static void Warm(IEnumerable<Mesh> meshes) => Runtime.Current.Host.Warm(meshes);

    public override string ToString() => Name;
}
