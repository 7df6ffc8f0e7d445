/*
 * Models the fitting room from simple shapes and assembles it into a scene object. Each furnishing
 * is modelled standing on y = 0, then moved to its place and lowered by Floored, while the
 * turntable is modelled directly around the origin. The finished shapes become the meshes in Room
 * and Turntable, which Build wraps in renderers and Meshes lists. Only the turntable gets a
 * rotating component, which is why it is a mesh apart from the room.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The store's fitting room, seen from +z. The top of its turntable is at the origin.</summary>
public static class StoreWorld
{
    /// <summary>
    /// The height of the floor, below zero because the turntable's top is at 0. Platter's side
    /// reaches down to it and Floored lowers the rest to it, so the two always meet.
    /// </summary>
    private const float Floor = -0.16f;
    /// <summary>
    /// The z of the back wall. The mirror and curtains are placed 0.1 and 0.2 in front of it, so
    /// they follow when it moves.
    /// </summary>
    private const float Wall = -1.55f;

    private static readonly Color Rose = Color.Hex(0xFFC2DA);
    private static readonly Color Velvet = Color.Hex(0xF0559B);

    // The room in a few pieces, so that a close view of the mannequin leaves out those that it does not see.
    private static readonly Mesh[] Room =
    [
        new("Fitting room floor", () => Floored(Tiles(), Rug()).ToMeshData()),
        new("Fitting room wall", () => Floored(Walls().Moved(0, 0, Wall), Mirror().Moved(0, 0, Wall + 0.1f)).ToMeshData()),
        new("Fitting room curtains", () => Floored(Curtain().Moved(0, 0, Wall + 0.2f).Paired()).ToMeshData()),
        new("Fitting room rail", () => Floored(Rail().Turned(yaw: 10).Moved(1.65f, 0, -0.75f)).ToMeshData()),
        new("Fitting room hat boxes", () => Floored(HatBoxes().Moved(-1.45f, 0, -0.7f)).ToMeshData()),
    ];

    private static readonly Mesh Turntable = new("Turntable", () => Platter().ToMeshData());

    /// <summary>
    /// These are the same instances that Build gives to its renderers, so work done on them here
    /// serves the built room too.
    /// </summary>
    public static IEnumerable<Mesh> Meshes => [.. Room, Turntable];

    public static SceneObject Build() => new SceneObject("Fitting room").Holding(
    [
        new Atmosphere { Zenith = Rose, Horizon = Rose, Haze = 0 },
        .. Room.Select(piece => new MeshRenderer { Mesh = piece, Material = new Material() }),
        new MeshRenderer { Mesh = Turntable, Material = new Material() }
            .With(new RotatingObject { axis = Vector3.UnitY, speed = 14 }),
    ]);

    /// <summary>
    /// The rings share the radii 0.72 and 0.84 and have 48 sides each, so their edges meet without
    /// gaps; change them together. The beads are centred at 0.875, just inside the side at 0.88, so
    /// about half of each shows.
    /// </summary>
    private static Shape Platter() => Join(
        Band(0, 0.72f, sides: 48).Painted(Cream),
        Band(0.72f, 0.84f, sides: 48).Striped(24, Velvet),
        Lathe(48, (0.88f, Floor), (0.88f, -0.03f), (0.84f, 0)).Painted(Gold),
        Sphere(0.035f, sides: 7).Moved(0, -0.085f, 0.875f).Around(20));

    private static Shape Floored(params IEnumerable<Shape> parts) => Join(parts).Moved(0, Floor, 0);

    /// <summary>
    /// Lifted by 0.004 so that it does not flicker against the tiles in the same plane. It reaches
    /// 0.16 beyond the turntable's side.
    /// </summary>
    private static Shape Rug() => Band(0, 1.04f, sides: 48).Painted(Color.Hex(0xD3B5E0)).Moved(0, 0.004f, 0);

    private static Shape Tiles()
    {
        var chequer = Colors(0xFFF3E0, 0xE5D2FA);
        // The sum of row and column is odd for every second tile, which gives the chequer.
        // Subtracting 10 brings the middle of the grid near the origin before it is turned into
        // diamonds.
        return Repeat(20, row => Repeat(20, column =>
                Mat(0.7f, 0.7f).Painted(chequer[(row + column) % 2]).Moved(0.7f * (column - 10), 0, 0.7f * (row - 10))))
            .Turned(yaw: 45);
    }

    private static Shape Walls() => Join(
        Surface(41, 1, (u, v) => new Vector3(12 * (0.5f - u), 7 * v, 0)).Painted(Rose).Striped(41, Color.Hex(0xFFD6E6)),
        Block(12, 0.8f, 0.06f).Painted(Color.Hex(0xB79AF0)),
        Block(12, 0.07f, 0.12f).Painted(Cream).Moved(0, 0.8f, 0));

    /// <summary>An arched mirror ringed with bulbs, which frames the mannequin.</summary>
    private static Shape Mirror()
    {
        var (glass, glint) = (Color.Hex(0xA3DFFF), Color.Hex(0xD1F0FF));
        // The glass takes its outline from the same curve as the gold tube, so its edge stays
        // hidden inside the frame.
        Vector3[] arch = [.. Enumerable.Range(0, 41).Select(i => OnArch(i / 40f))];
        // The order of painting makes the glint: everything above the first diagonal turns light,
        // then everything above the second turns back, leaving a stripe where x + y is between 2.3
        // and 2.65. The 15 bulbs run from 1/16 to 15/16 of the arch, which keeps them off its
        // feet.
        return Join(
            Flat([.. arch.Select(point => point.XY())]).Graded(glint, glass, 0, 2.2f)
                .PaintedWhere(point => point.Position.Y + point.Position.X - 2.3f, glint)
                .PaintedWhere(point => point.Position.Y + point.Position.X - 2.65f, glass),
            Tube(OnArch, _ => 0.08f, rings: 40).Painted(Gold),
            Repeat(15, i => Bulb(0.065f, sides: 10).Moved(OnArch((i + 1) / 16f) + Vector3.UnitZ * 0.09f)));

        // A quarter of the way is up each side, and half of it is over the top.
        static Vector3 OnArch(float t)
        {
            // The angle must stay at 0 before a quarter and at half a turn after three quarters,
            // or the sides would not be upright. So t = 0 gives (1.08, 0), 0.25 gives (1.08, 1.7),
            // 0.5 gives the top at (0, 2.78), and 1 gives (-1.08, 0).
            var (sin, cos) = float.SinCosPi(Maths.InverseLerp(0.25f, 0.75f, t));
            return new Vector3(1.08f * cos, 1.08f * sin + 1.7f * MathF.Min(1, 4 * MathF.Min(t, 1 - t)), 0);
        }
    }

    private static Shape Curtain()
    {
        // Widths from hem to top. The narrowest, 0.45, is a quarter of the way up, where the gold
        // tie sits at height / 4; move both together.
        var (width, height) = (Smooth.Through(0.75f, 0.45f, 0.8f, 1.25f, 1.5f), 4.6f);
        // The outer edge stays at x = 2.1 and only the inner one follows the width. The sine makes
        // six folds, with six columns to each.
        return Surface(36, 12, (u, v) => new Vector3(2.1f - u * width(v), v * height, 0.05f * float.SinPi(12 * u)))
                .Painted(Velvet)
            + Ellipsoid(0.27f, 0.05f, 0.14f).Painted(Gold).Moved(1.87f, height / 4, 0);
    }

    private static Shape Rail()
    {
        Vector2[] half =
        [
            new(0.07f, 0), new(0.2f, -0.03f), new(0.33f, -0.17f), new(0.24f, -0.26f), new(0.18f, -0.2f),
            new(0.18f, -0.58f),
        ];
        // Reversed as well as mirrored, so that the outline goes on from the hem up the other side
        // as one loop instead of crossing itself.
        var otherHalf = half.Reverse().Select(corner => corner with { X = -corner.X });
        var shirt = Slab(0.06f, 0.02f, [new(0, -0.06f), .. half, .. otherHalf]);
        var frame = (Pole(0.022f, 1.4f) + Cylinder(0.14f, 0.04f, 0.015f)).Moved(0.55f, 0, 0).Paired()
            + Limb(new(-0.6f, 1.4f, 0), new(0.6f, 1.4f, 0), 0.025f, 0.025f);
        // The shirts hang at x = -0.27, -0.09, 0.09 and 0.27, just under the bar at 1.4, and take
        // Bright from index 5 down to 2.
        return frame.Painted(Gold)
            + Repeat(4, i => shirt.Painted(Bright[5 - i]).Turned(yaw: 20).Moved(0.18f * i - 0.27f, 1.37f, 0));
    }

    private static Shape HatBoxes()
    {
        var hat = Lathe(
            20, (0, 0), (0.27f, 0.01f), (0.26f, 0.035f), (0.15f, 0.04f), (0.14f, 0.18f), (0.08f, 0.23f), (0, 0.24f));
        // A box with its lid is 0.24 + 0.07 = 0.31 high, which is the step of the stack, and three
        // steps put the hat at 0.93. The radii shrink from 0.36 to 0.24.
        return Repeat(3, i => HatBox(0.36f - 0.06f * i, Bright[i * 2]).Moved(0.03f * (i % 2), 0.31f * i, 0))
            + hat.Painted(Gold).Moved(0, 0.93f, 0);

        static Shape HatBox(float radius, Color color) =>
            Cylinder(radius, 0.28f, 0.02f, sides: 20).Painted(Cream).Striped(20, color)
            + Cylinder(radius + 0.02f, 0.07f, 0.015f, sides: 20).Painted(color).Moved(0, 0.24f, 0);
    }
}
