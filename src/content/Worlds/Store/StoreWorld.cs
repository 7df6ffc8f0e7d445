using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The store's fitting room, seen from +z. The top of its turntable is at the origin.</summary>
public static class StoreWorld
{
    private const float Floor = -0.16f;
    private const float Wall = -2.4f;

    private static readonly Color Rose = Color.Hex(0xFFC2DA);
    private static readonly Color Velvet = Color.Hex(0xF0559B);

    private static readonly Mesh Room = new("Fitting room", () => Furnished().ToMeshData());
    private static readonly Mesh Turntable = new("Turntable", () => Platter().ToMeshData());

    public static IEnumerable<Mesh> Meshes => [Room, Turntable];

    public static SceneObject Build() => new SceneObject("Fitting room").Holding(
        new Atmosphere { Zenith = Rose, Horizon = Rose, Haze = 0 },
        new MeshRenderer { Mesh = Room, Material = new Material() },
        new MeshRenderer { Mesh = Turntable, Material = new Material() }
            .With(new RotatingObject { axis = Vector3.UnitY, speed = 14 }));

    private static Shape Platter() => Join(
        Band(0, 0.72f, sides: 48).Painted(Cream),
        Band(0.72f, 0.84f, sides: 48).Painted(Color.White).Striped(24, Velvet),
        Lathe(48, (0.88f, Floor), (0.88f, -0.03f), (0.84f, 0)).Painted(Gold),
        Sphere(0.035f, sides: 7).Painted(Cream).Moved(0, -0.085f, 0.875f).Around(20));

    private static Shape Furnished() => Join(
        Repeat(400, i => Mat(0.7f, 0.7f).Painted((i + i / 20) % 2 == 0 ? Color.Hex(0xFFF3E0) : Color.Hex(0xE5D2FA))
            .Moved(0.7f * (i % 20 - 9.5f), 0, 0.7f * (i / 20 - 7))).Turned(yaw: 45),
        Band(0, 1.04f, sides: 48).Painted(Color.Hex(0xD3B5E0)).Moved(0, 0.004f, 0),
        Walls().Moved(0, 0, Wall),
        Mirror().Moved(0, 0, Wall + 0.1f),
        Curtain().Moved(0, 0, Wall + 0.25f).Paired(),
        Rail().Turned(yaw: -20).Moved(1.5f, 0, -1.35f),
        Boxes().Moved(-1.3f, 0, -1.2f)).Moved(0, Floor, 0);

    private static Shape Walls() => Join(
        Repeat(41, i => Panel(0.3f, 7).Painted(i % 2 == 0 ? Rose : Color.Hex(0xFFD6E6)).Moved(0.3f * (i - 20), 3.5f, 0)),
        Block(12.3f, 0.8f, 0.06f).Painted(Color.Hex(0xB79AF0)),
        Block(12.3f, 0.07f, 0.12f).Painted(Cream).Moved(0, 0.8f, 0));

    /// <summary>An arched mirror ringed with bulbs, which frames the mannequin.</summary>
    private static Shape Mirror()
    {
        Vector3[] arch =
        [
            new(0.95f, 0, 0), new(0.95f, 0.45f, 0), new(0.95f, 0.9f, 0), new(0.95f, 1.35f, 0),
            .. Enumerable.Range(0, 8).Select(i => new Vector3(0.95f * float.CosPi(i / 7f), 1.8f + 0.95f * float.SinPi(i / 7f), 0)),
            new(-0.95f, 1.35f, 0), new(-0.95f, 0.9f, 0), new(-0.95f, 0.45f, 0), new(-0.95f, 0, 0),
        ];
        return Join(
            Flat([.. arch.Select(point => point.XY())]).Graded(Color.Hex(0xDDF6FF), Color.Hex(0x9ADBFF), 0, 2.7f)
                .PaintedWhere(point => point.Position.Y + point.Position.X - 2.1f, Color.Hex(0xD1F0FF))
                .PaintedWhere(point => point.Position.Y + point.Position.X - 2.45f, Color.Hex(0xA3DFFF)),
            Tube(Smooth.Through(arch), _ => 0.08f, rings: 45).Painted(Gold),
            Join(arch[1..^1].Select(point => Sphere(0.065f, sides: 9).Painted(Color.White).Moved(point + Vector3.UnitZ * 0.09f))));
    }

    private static Shape Curtain()
    {
        var (width, height) = (Smooth.Through(0.75f, 0.45f, 0.8f, 1.25f, 1.5f), 4.6f);
        return Surface(36, 12, (u, v) => new Vector3(2.1f - u * width(v), v * height, 0.08f * float.SinPi(12 * u)))
                .Painted(Velvet)
            + Ellipsoid(0.27f, 0.05f, 0.14f).Painted(Gold).Moved(1.87f, height / 4, 0);
    }

    private static Shape Rail()
    {
        var shirt = Slab(0.06f, 0.02f, new(0.07f, 0), new(0.2f, -0.03f), new(0.33f, -0.17f), new(0.24f, -0.26f),
            new(0.18f, -0.2f), new(0.18f, -0.58f), new(-0.18f, -0.58f), new(-0.18f, -0.2f), new(-0.24f, -0.26f),
            new(-0.33f, -0.17f), new(-0.2f, -0.03f), new(-0.07f, 0), new(0, -0.06f));
        var frame = (Pole(0.022f, 1.4f) + Cylinder(0.14f, 0.04f, 0.015f)).Moved(0.55f, 0, 0).Paired()
            + Limb(new(-0.6f, 1.4f, 0), new(0.6f, 1.4f, 0), 0.025f, 0.025f);
        return frame.Painted(Gold)
            + Repeat(5, i => shirt.Painted(Bright[(i + 1) % 6]).Turned(yaw: -25).Moved(0.18f * (i - 2), 1.37f, 0));
    }

    /// <summary>A pile of hat boxes, with a hat on top.</summary>
    private static Shape Boxes() => Repeat(3, i =>
            (Cylinder(0.36f - 0.06f * i, 0.28f, 0.02f, sides: 20).Painted(Cream).Striped(20, Bright[i * 2])
                + Cylinder(0.38f - 0.06f * i, 0.07f, 0.015f, sides: 20).Painted(Bright[i * 2]).Moved(0, 0.24f, 0))
            .Moved(0.03f * (i % 2), 0.31f * i, 0))
        + Lathe(20, (0, 0), (0.27f, 0.01f), (0.26f, 0.035f), (0.15f, 0.04f), (0.15f, 0.1f), (0.14f, 0.18f), (0.08f, 0.23f), (0, 0.24f))
            .Painted(Gold).Moved(0, 0.93f, 0);
}
