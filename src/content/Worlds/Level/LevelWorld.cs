namespace SecondHelping.Content;

/// <summary>
/// The level's world: rings of ever larger things about the player, from café tables to mountains. The camera rises
/// as it backs away, so nothing lower than 0.3 of its distance can hide the player, at any size or from any side.
/// </summary>
public static class LevelWorld
{
    public const float FieldOfView = 50;

    private static readonly District[] Districts =
    [
        new("Pigeons", sectors: 3, Plaza.Pigeons) { Grain = 0.2f, Reach = 4 },
        new("Plaza", sectors: 6, Plaza.Furniture) { Grain = 0.55f, Reach = 12 },
        new("Park", sectors: 8, Plaza.Park) { Grain = 0.4f, Reach = 23 },
        new("Houses", sectors: 8, Town.Houses) { Grain = 0.5f, Reach = 56 },
        new("Streets", sectors: 8, Town.Streets) { Grain = 0.45f, Reach = 97 },
        new("Towers", sectors: 10, Town.Towers) { Grain = 0.7f, Reach = 340 },
        new("Farms", sectors: 8, Country.Farms) { Grain = 0.4f },
        new("Islands", sectors: 8, Country.Islands),
        new("Clouds", sectors: 10, Heavens.Clouds) { Grain = 0.2f, Shading = Shading.Unlit, Haze = 0.3f },
    ];

    private static readonly Mesh Ground = new("Ground", () => Land.Ground().ToMeshData());
    private static readonly Mesh Roads = new("Roads", () => Town.Roads().ToMeshData());
    private static readonly Mesh Paving = new("Paving", () => Plaza.Paving().ToMeshData());

    // Where the largest bot stands: out at sea, on top of a mountain, high enough to be seen over the horizon, and
    // low enough that its name clears the HUD's counters soon after it comes into sight. Any farther, and the far
    // clip plane of a small player would cut it off.
    private static readonly Vector3 Summit = new(-637, 150, -2700);
    private static readonly Mesh Mountain = new("Summit", () => Country.Summit(Summit).ToMeshData());

    private static readonly Mesh PlainPaving =
        SceneryShapes.Band(0, Plaza.Radius, sides: 24).Painted(Paints.Paving).ToMesh("Plain paving");

    /// <summary>
    /// Behind the player, and so far off that each is seen whole long before it is outgrown: the first three on the
    /// side away from the player's food, and the giant, which stands on a mountain out at sea, on the other side,
    /// where no button covers its face as it comes into sight. The second and third stand far enough back that
    /// their names come into sight already below the leaderboard's button, or soon pass below it: a name cannot
    /// pass between that button and the player's weight, and its bot stays out of sight while it would.
    /// </summary>
    public static IReadOnlyList<Vector3> BotPositions { get; } =
        [new(2.9f, 0, -10), new(23, 0, -125), new Lot(640, 0.0345f).Position, Summit];

    /// <summary>Whether a place lies on the island's ground, not over, under or off it, or on the summit.</summary>
    public static bool IsOnLand(Vector3 place)
    {
        const float Footing = 0.5f;
        const float SummitRadius = 160;
        var offSummit = place - Summit;
        if (MathF.Abs(offSummit.Y) < Footing && float.Hypot(offSummit.X, offSummit.Z) < SummitRadius)
            return true;

        var distance = float.Hypot(place.X, place.Z);
        var bearing = MathF.Atan2(place.X, -place.Z) / (2 * MathF.PI);
        return distance < Land.CoastAt(bearing < 0 ? bearing + 1 : bearing)
            && MathF.Abs(place.Y - Land.HeightAt(distance)) < Footing;
    }

    /// <summary>Everything that <see cref="Surroundings"/> shows, to be warmed.</summary>
    public static IEnumerable<Mesh> Meshes =>
        [Ground, Roads, Paving, Mountain, .. Districts.SelectMany(ring => ring.Meshes)];

    /// <summary>The sky, the haze and the moon. There is no sun: the light follows the view as it orbits.</summary>
    public static SceneObject Sky()
    {
        var air = new Atmosphere
        {
            Zenith = Color.Hex(0x2B96FF),
            Horizon = Color.Hex(0xC4ECFF),
            NightZenith = Color.Hex(0x150A52),
            NightHorizon = Color.Hex(0x58A6FF),
            Haze = 0.6f,
            HazeDistance = 200,
            Globe = Land.Globe,
        };
        return air.Named("Sky").Holding(Heavens.NightLights(air)).Object;
    }

    public static SceneObject Surroundings() => new SceneObject("Surroundings").Holding(
    [
        new MeshRenderer { Mesh = Ground, Material = new Material() },
        new MeshRenderer { Mesh = Roads, Material = new Material { Layer = 1 } },
        new MeshRenderer { Mesh = Paving, CoarseMesh = PlainPaving, Material = new Material { Layer = 1 } },
        new MeshRenderer { Mesh = Mountain, Material = new Material() },
        .. Districts.Select(district => district.Build()),
    ]);
}
