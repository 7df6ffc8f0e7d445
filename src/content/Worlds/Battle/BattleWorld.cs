/*
 * Supplies the battle's scenery as ready scene objects: sky, lights, the ring with its crowd, and
 * the lobby backdrop. The meshes are static and shared, each with a lambda that sculpts it from
 * Arena or Crowd, and Meshes lists them all. The methods make new objects and materials at each
 * call but reuse those meshes, so a new mesh field should also be added to Meshes.
 */
namespace SecondHelping.Content;

/// <summary>The battle's arena, for a camera on the -x side. The fighters stand on the z axis, at y = 0.</summary>
public static class BattleWorld
{
    // The sets are sculpted facing +z, like every model.
    private const float TowardCamera = -90;

    /// <summary>
    /// The ring and the stands are joined into one mesh, so a single renderer draws both.
    /// </summary>
    private static readonly Mesh Hall = new("Hall", () => (Arena.Ring() + Arena.Stands()).ToMeshData());

    private static readonly Mesh[] Bunting =
    [
        .. Enumerable.Range(0, Arena.BuntingStretches)
            .Select(stretch => new Mesh("Bunting", () => Arena.Bunting(stretch).ToMeshData())),
    ];

    private static readonly Mesh Beam = new("Beam", () => Arena.Beam().ToMeshData());
    private static readonly Mesh Sunburst = new("Sunburst", () => Arena.Sunburst().ToMeshData());

    // By group, then by sector.
    private static readonly Mesh[] Fans =
    [
        .. from @group in Enumerable.Range(0, Crowd.Groups)
        from sector in Enumerable.Range(0, Crowd.Sectors)
        select new Mesh("Fans", () => Crowd.Group(@group, sector).ToMeshData()),
    ];

    public static IEnumerable<Mesh> Meshes => [Sunburst, Hall, .. Bunting, Beam, .. Fans];

    public static SceneObject Sky() => new SceneObject("Sky").With(new Atmosphere
    {
        Zenith = Color.Hex(0x1B1247),
        Horizon = Color.Hex(0x34237A),
        Haze = 0,
    });

    public static Light Light() => new Light().Turned(40, 60);

    /// <summary>Where the light swings to as the fight begins.</summary>
    public static SceneObject FightingLightPivot() => new SceneObject("Fighting light").Turned(46, 130);

    /// <summary>
    /// The children are placed in the sculpted frame, where the viewer is at +z, and the parent's
    /// turn brings them round to the camera. Dividing a fan mesh's index by Sectors gives back its
    /// group, so all sectors of a group hop together: index 13 is group 2, with a period of 1.06.
    /// </summary>
    public static SceneObject Ring() => new SceneObject("Ring").Turned(yaw: TowardCamera).Holding(
    [
        new MeshRenderer { Mesh = Hall, Material = new Material() },
        .. Bunting.Select(stretch => new MeshRenderer { Mesh = stretch, Material = new Material() }),
        .. Fans.Select((fans, i) => new MeshRenderer { Mesh = fans, Material = new Material() }
            .With(new Swaying { Hop = 0.16f, Period = 0.8f + 0.13f * (i / Crowd.Sectors) })),
        .. Enumerable.Range(0, 4).Select(Spotlight),
    ]);

    public static SceneObject LobbyBackdrop() => new SceneObject("Lobby").Turned(yaw: TowardCamera).Holding(
        new MeshRenderer { Mesh = Sunburst, Material = new Material { Shading = Shading.Unlit, Haze = 0 } });

    /// <summary>
    /// Numbers 0 to 3 stand at x = -3.6, -1.2, 1.2 and 3.6, behind the ring. The differing periods,
    /// 4 to 6.1, keep the beams from swinging in step.
    /// </summary>
    private static MeshRenderer Spotlight(int number) => new MeshRenderer
    {
        Mesh = Beam,
        Material = new Material { Shading = Shading.Glow, Tint = Paints.Bright[number + 1], Haze = 0 },
    }.Moved(2.4f * (number - 1.5f), 7.5f, -4.4f).With(new Swaying { Swing = 16, Period = 4 + 0.7f * number });
}
