namespace SecondHelping.Content;

/// <summary>Something that follows a character's bones and blend shapes, at each level of detail.</summary>
public sealed class Figure
{
    /// <summary>A whole number, which keeps a row of points at every ring of a <see cref="Form"/>.</summary>
    public const float CloseDetail = 2;

    private const float CoarseDetail = 0.5f;

    // An outline lies on the silhouette alone, and at the size of a close-up the sag of this mesh's chords there,
    // even around the slimmest arm, is under a pixel: half the triangles of the close mesh, for the same line.
    private const float HullDetail = 1.5f;

    private Figure(string name, Func<Physique, Shape> recipe, int shapes)
    {
        (Close, Hull, Fine, Coarse) =
            (Sculpted(CloseDetail), Sculpted(HullDetail), Sculpted(1), Sculpted(CoarseDetail));

        Mesh Sculpted(float detail) => new(
            name, () => recipe(default).ToMeshData(detail, [.. Physique.Extremes.Take(shapes).Select(recipe)]), shapes);
    }

    /// <summary>Drawn only under a <see cref="CloseUp"/>, and there only while the figure is large on screen.</summary>
    public Mesh Close { get; }

    /// <summary>Drawn as the outline of <see cref="Close"/>.</summary>
    public Mesh Hull { get; }

    public Mesh Fine { get; }

    public Mesh Coarse { get; }

    /// <summary>The meshes that are drawn outside a close-up.</summary>
    public IEnumerable<Mesh> Meshes => [Fine, Coarse];

    /// <summary>A figure with all four blend shapes.</summary>
    public static Figure Living(string name, Func<Physique, Shape> recipe) =>
        new(name, recipe, Physique.Extremes.Count);

    /// <summary>A figure that follows the fat and the hips.</summary>
    public static Figure Worn(string name, Func<Physique, Shape> recipe) => new(name, recipe, Physique.HipsShape + 1);

    /// <summary>A worn figure that is sculpted on the lean head about the origin.</summary>
    public static Figure OnHead(string name, Func<Shape> recipe) => Worn(name, physique => recipe().OnHead(physique));

    public SkinnedMeshRenderer On(Skeleton skeleton, Material material) =>
        new SkinnedMeshRenderer { Mesh = Fine, CoarseMesh = Coarse, Material = material, Skeleton = skeleton }
            .Named(Fine.Name);
}
