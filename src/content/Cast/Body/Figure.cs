namespace SecondHelping.Content;

/// <summary>The fine and the coarse mesh of something that follows a character's bones and blend shapes.</summary>
public sealed class Figure
{
    private const float CoarseDetail = 0.5f;

    private Figure(string name, Func<Physique, Shape> recipe, int shapes)
    {
        Fine = Sculpted(1);
        Coarse = Sculpted(CoarseDetail);

        Mesh Sculpted(float detail) => new(
            name, () => recipe(default).ToMeshData(detail, [.. Physique.Extremes.Take(shapes).Select(recipe)]), shapes);
    }

    public Mesh Fine { get; }

    public Mesh Coarse { get; }

    /// <summary>A figure with all four blend shapes.</summary>
    public static Figure Living(string name, Func<Physique, Shape> recipe) =>
        new(name, recipe, Physique.Extremes.Count);

    /// <summary>A figure that follows the fat and the hips.</summary>
    public static Figure Worn(string name, Func<Physique, Shape> recipe) => new(name, recipe, Physique.HipsShape + 1);

    public SkinnedMeshRenderer On(Skeleton skeleton, Material material) =>
        new SkinnedMeshRenderer { Mesh = Fine, CoarseMesh = Coarse, Material = material, Skeleton = skeleton }
            .Named(Fine.Name);
}
