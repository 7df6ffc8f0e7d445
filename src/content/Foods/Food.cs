namespace SecondHelping.Content;

/// <summary>How one food looks: in the hand, as a crumb and as an icon.</summary>
public sealed class Food
{
    private const float CrumbDetail = 0.35f;
    private const float IconDetail = 3;

    // Every bite serves the food anew, and nothing changes a served food's material: a run's servings share one.
    private readonly PerRun<Material> _material = new(() => new Material { Outline = true, Gloss = 0.5f, Haze = 0.5f });

    /// <param name="shape">About one unit across, resting on the origin, with its best side toward +z.</param>
    /// <param name="size">How wide it is in the hand of a body of scale 1.</param>
    public Food(string title, uint color, float size, Func<Shape> shape)
    {
        (Title, Color) = (title, Color.Hex(color));
        (Mesh, Crumb) = (Sculpted(1), Sculpted(CrumbDetail));
        Icon = Sprite.FromModel(title, new Portrait(Sculpted(IconDetail)) { Pitch = 16 });

        Mesh Sculpted(float detail) => new(title, () => shape().Scaled(size).ToMeshData(detail));
    }

    public string Title { get; }

    public Color Color { get; }

    public Mesh Mesh { get; }

    /// <summary>The same food in few triangles.</summary>
    public Mesh Crumb { get; }

    public Sprite Icon { get; }

    public IEnumerable<Mesh> Meshes => [Mesh, Crumb, .. Icon.Portrait!.Meshes];

    public MeshRenderer Renderer() => new MeshRenderer
    {
        Mesh = Mesh,
        CoarseMesh = Crumb,
        Grain = 1.8f,
        Material = _material.Value,
    }.Named(Title);
}
