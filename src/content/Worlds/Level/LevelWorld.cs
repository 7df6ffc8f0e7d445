namespace SecondHelping.Content;

/// <summary>
/// The level's world: rings of ever larger things about the player, from café tables to mountains. The camera rises
/// as it backs away, so whatever stays under <see cref="Skyline"/> can never hide the player, at any size or angle.
/// </summary>
public static class LevelWorld
{
    public const float FieldOfView = 50;

    /// <summary>The greatest height of anything, as a share of its distance from the player.</summary>
    public const float Skyline = 0.32f;

    private static readonly District[] Districts =
    [
        new("Plaza", sectors: 6, Plaza.Furniture),
        new("Park", sectors: 8, Plaza.Park),
        new("Houses", sectors: 8, Town.Houses),
        new("Streets", sectors: 8, Town.Streets),
        new("Towers", sectors: 10, Town.Towers),
        new("Farms", sectors: 8, Country.Farms),
        new("Islands", sectors: 10, Country.Islands),
        new("Clouds", sectors: 10, Country.Clouds) { Haze = 0.25f },
    ];

    private static readonly Mesh Ground = new("Ground", () => Land.Ground().ToMeshData());
    private static readonly Mesh Roads = new("Roads", () => Town.Roads().ToMeshData());
    private static readonly Mesh Paving = new("Paving", () => Plaza.Paving().ToMeshData());

    /// <summary>Behind the player and to alternate sides, each where it enters the picture as they near its size.</summary>
    public static IReadOnlyList<Vector3> BotPositions { get; } =
        [new(2.1f, 0, -5.6f), new(-18, 0, -39), new(108, 0, -228), new(-600, -110, -1200)];

    /// <summary>Everything that <see cref="Surroundings"/> shows, to be warmed.</summary>
    public static IEnumerable<Mesh> Meshes => [Ground, Roads, Paving, .. Districts.SelectMany(ring => ring.Meshes)];

    /// <summary>The sky and the haze. There is no sun: the light follows the view as it orbits.</summary>
    public static SceneObject Sky() => new SceneObject("Sky").With(new Atmosphere
    {
        Zenith = Color.Hex(0x2B96FF),
        Horizon = Color.Hex(0xC4ECFF),
        NightZenith = Color.Hex(0x120D38),
        NightHorizon = Color.Hex(0x5A78F0),
        Haze = 0.62f,
        HazeDistance = 260,
        Globe = Land.Globe,
    });

    public static SceneObject Surroundings() => new SceneObject("Surroundings").Holding(
    [
        new MeshRenderer { Mesh = Ground, Material = new Material() },
        new MeshRenderer { Mesh = Roads, Material = new Material { Layer = 1 } },
        new MeshRenderer { Mesh = Paving, Material = new Material { Layer = 1 } },
        .. Districts.Select(district => district.Build()),
    ]);
}
