namespace SecondHelping.Desktop;

/// <summary>
/// A triangle of each kind that the model painter draws: rigid, bent with each number of blend shapes, and copied
/// many times; in each shading and surface that scenes give their models, outlined, and raised into a layer.
/// </summary>
internal static class ModelRehearsal
{
    private static readonly Material Toon = new() { Shading = Shading.Toon, Outline = true };
    private static readonly Material Flat = new() { Shading = Shading.Unlit, Outline = true };
    private static readonly Material Raised = new() { Shading = Shading.Toon, Layer = 1 };
    private static readonly Material Clear = new() { Shading = Shading.Unlit, Transparent = true };
    private static readonly Material ClearToon = new() { Shading = Shading.Toon, Transparent = true };

    /// <summary>What they are seen through: the triangles lie across the middle of the picture.</summary>
    public static readonly View View = new(new Vector3(0, 0, -2), Quaternion.Identity, 90, 1, 0.1f, 10);

    /// <summary>
    /// The models, each alone with the surface that it is drawn on: first those that a level's first frame draws most,
    /// then those that come later or elsewhere. An outlined model on a solid surface is drawn outlined as well.
    /// </summary>
    public static (IEnumerable<(Model, Surface)> First, IEnumerable<(Model, Surface)> Later) Models()
    {
        (Model, Surface)[] first =
        [
            (Rigid(Toon), Surface.Solid),
            (Rigid(Flat), Surface.Solid),
            (Rigid(Raised), Surface.Solid),
            (Rigid(Clear), Surface.Transparent),
        ];
        return (first, Later());
    }

    private static IEnumerable<(Model, Surface)> Later()
    {
        for (var shapes = 0; shapes <= MeshData.MaxBlendShapes; shapes++)
            yield return (Bent(Toon, shapes), Surface.Solid);
        yield return (Rigid(Toon) with { Outline = 0, Instances = new Copies(Triangle(0), Toon) }, Surface.Solid);
        for (var shapes = 0; shapes <= MeshData.MaxBlendShapes; shapes++)
            yield return (Bent(Flat, shapes), Surface.Solid);
        yield return (Rigid(Flat) with { Outline = 0, Instances = new Copies(Triangle(0), Flat) }, Surface.Solid);
        yield return (Rigid(ClearToon), Surface.Transparent);
    }

    private static Model Rigid(Material material) => new(Triangle(0), material, Matrix4x4.Identity)
    {
        Outline = material.Outline ? 0.01f : 0,
    };

    // Weights on its shapes bend a mesh without a skeleton, and it is drawn as one that bones bend.
    private static Model Bent(Material material, int shapes) =>
        Rigid(material) with { Mesh = Triangle(shapes), ShapeWeights = new Vector4(0.5f) };

    private static Mesh Triangle(int shapes) => new("Rehearsal", () =>
    {
        Vertex[] corners =
        [
            new(new Vector3(-1, -1, 0), -Vector3.UnitZ, Color.White),
            new(new Vector3(0, 1, 0), -Vector3.UnitZ, Color.White),
            new(new Vector3(1, -1, 0), -Vector3.UnitZ, Color.White),
        ];
        var shape = new BlendShape(new Vector3[corners.Length], new Vector3[corners.Length]);
        return new MeshData(corners, [0, 1, 2], [.. Enumerable.Repeat(shape, shapes)]);
    }, shapes);

    private sealed class Copies(Mesh mesh, Material material) : IInstanceSource
    {
        public Mesh? Mesh => mesh;

        public Material? Material => material;

        public int InstanceCount => 1;

        public void WriteInstances(Span<MeshInstance> instances) =>
            instances[0] = new MeshInstance(Matrix4x4.Identity, Color.White);
    }
}
