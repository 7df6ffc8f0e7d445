namespace SecondHelping.Content;

/// <summary>A ring of scenery of one size, merged into one mesh a sector so that what is unseen is skipped.</summary>
internal sealed class District
{
    private const float CoarseDetail = 0.45f;

    private readonly string _name;
    private readonly (Mesh Fine, Mesh Coarse)[] _sectors;

    public District(string name, int sectors, Func<Dice, IEnumerable<Prop>> plan)
    {
        var props = new Lazy<ILookup<int, Shape>>(() => plan(new Dice(name.Sum(letter => letter)))
            .ToLookup(prop => (int)(Maths.Wrap(prop.Lot.Bearing + 0.5f / sectors, 1) * sectors), prop => prop.Shape));
        _name = name;
        _sectors = [.. Enumerable.Range(0, sectors).Select(i => (Sector(i, 1), Sector(i, CoarseDetail)))];

        // Each is sculpted as if it lay straight behind the player, where an upright box fits it closely.
        Mesh Sector(int i, float detail) =>
            new($"{name} {i}", () => Shapes.Join(props.Value[i]).Turned(yaw: -YawOf(i)).ToMeshData(detail));
    }

    /// <inheritdoc cref="MeshRenderer.Grain"/>
    public float Grain { get; init; } = 1;

    public Shading Shading { get; init; }

    /// <inheritdoc cref="Material.Haze"/>
    public float Haze { get; init; } = 1;

    /// <summary>The distance of its farthest piece, if a giant can stand on all of it.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    public IEnumerable<Mesh> Meshes => _sectors.SelectMany(sector => new[] { sector.Fine, sector.Coarse });

    public SceneObject Build()
    {
        var material = new Material { Shading = Shading, Haze = Haze };
        var sectors = new SceneObject("Sectors").Holding(_sectors.Select((sector, i) =>
            new MeshRenderer { Mesh = sector.Fine, CoarseMesh = sector.Coarse, Material = material, Grain = Grain }
                .Turned(yaw: YawOf(i))));
        return new SceneObject(_name).With(new Trampling(material, sectors, Reach)).Holding(sectors);
    }

    private float YawOf(int sector) => -360f * sector / _sectors.Length;
}
