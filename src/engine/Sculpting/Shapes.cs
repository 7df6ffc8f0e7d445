namespace SecondHelping.Engine;

/// <summary>
/// The smooth shapes that every model is made of, white and upright. Counts of sides and rings are those at full
/// detail. Around an upright shape, u starts at the back, passes +x, and faces the front (+z) at one half.
/// </summary>
public static class Shapes
{
    public static Shape Join(params IEnumerable<Shape> parts)
    {
        var all = parts.ToArray();
        return new Shape(detail => all.Aggregate(new Clay(), (whole, part) => whole.Add(part.Sculpt(detail))));
    }

    public static Shape Repeat(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    /// <summary>The level direction at this fraction of the way around an upright shape.</summary>
    public static Vector3 Outward(float u)
    {
        var (sin, cos) = float.SinCosPi(2 * u);
        return new Vector3(sin, 0, -cos);
    }

    /// <summary>The point of the unit sphere at u around it and v from its bottom to its top.</summary>
    public static Vector3 OnSphere(float u, float v) => Outward(u) * float.SinPi(v) - Vector3.UnitY * float.CosPi(v);

    /// <summary>Any surface over u and v in [0, 1]. Seen from outside, u runs to the right and v upward.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => new(detail =>
    {
        var (across, up) = (Count(columns, detail, 4), Count(rows, detail, 3));
        return Lattice.Weave(across, up, (column, row) => pointAt((float)column / across, (float)row / up));
    });

    public static Shape Sphere(float radius, int sides = 12) => Ellipsoid(radius, radius, radius, sides);

    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) =>
        Surface(sides, Math.Max(2, (2 * sides + 1) / 3), OnSphere)
            .Changed(point => point with { Normal = point.Position })
            .Scaled(x, y, z);

    /// <summary>A profile, from the bottom up, spun about the vertical axis. A radius of 0 closes an end.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => new(detail =>
    {
        var around = Count(sides, detail, 4);
        return Lattice.Weave(around, profile.Length - 1, (column, row) =>
            Outward((float)column / around) * profile[row].Radius + Vector3.UnitY * profile[row].Y);
    });

    /// <summary>A <see cref="Lathe"/> whose profile curves smoothly through its points.</summary>
    public static Shape Vase(int sides, params (float Radius, float Y)[] profile)
    {
        var curve = Smooth.Through(Array.ConvertAll(profile, point => new Vector3(point.Radius, point.Y, 0)));
        return Surface(sides, profile.Length - 1, (u, v) => Outward(u) * curve(v).X + Vector3.UnitY * curve(v).Y);
    }

    /// <summary>A cylinder that stands on the origin, with softened edges.</summary>
    public static Shape Cylinder(float radius, float height, float bevel, int sides = 12) => Lathe(
        sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height),
        (0, height));

    /// <summary>A ring that lies level. Its v starts on the inside, and passes below, outside and above.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int rings = 8) => Surface(
        sides,
        rings,
        (u, v) => Outward(u) * (radius - thickness * float.CosPi(2 * v))
            - Vector3.UnitY * thickness * float.SinPi(2 * v));

    /// <summary>A box of this whole size about the origin, each edge rounded in so many steps.</summary>
    public static Shape RoundedBox(float x, float y, float z, float radius, int steps = 2) => new(detail =>
    {
        var core = new Vector3(x, y, z) / 2 - new Vector3(radius);
        var turn = Count(steps, detail, 1);
        var (columns, rows) = (4 * (turn + 1), 2 * turn + 1);
        var clay = Lattice.Weave(columns, rows, (column, row) =>
        {
            var (corner, step) = Math.DivRem(column % columns, turn + 1);
            var side = new Vector3(corner < 2 ? 1 : -1, row > turn ? 1 : -1, corner is 1 or 2 ? 1 : -1);
            var round = OnSphere((corner + (float)step / turn) / 4, (row > turn ? row - 1 : row) / (2f * turn));
            return core * side + round * radius;
        });

        // In the first and the last row the steps of each corner fall on one spot, and a flat face joins the four.
        var (quarter, top) = (turn + 1, rows * (columns + 1));
        int[] woven = [.. clay.Indices.Select(Spot).Chunk(3).Where(t => t.Distinct().Count() == 3).SelectMany(t => t)];
        clay.Indices.Clear();
        clay.Indices.AddRange(woven);
        clay.Indices.AddRange(0, quarter, 2 * quarter, 0, 2 * quarter, 3 * quarter);
        clay.Indices.AddRange(top, top + 2 * quarter, top + quarter, top, top + 3 * quarter, top + 2 * quarter);
        return clay.Change(point => point with
        {
            Normal = Clay.Unit(point.Position - Vector3.Clamp(point.Position, -core, core)),
        });

        int Spot(int index) => index <= columns || index >= top ? index - index % (columns + 1) % quarter : index;
    });

    /// <summary>A sharp box of this whole size about the origin: twelve triangles, for scenery.</summary>
    public static Shape Box(float x, float y, float z)
    {
        var face = Panel(1, 1).Moved(0, 0, 0.5f);
        return (face.Around(4) + face.Turned(pitch: 90) + face.Turned(pitch: -90)).Scaled(x, y, z);
    }

    /// <summary>A rectangle about the origin that faces +z.</summary>
    public static Shape Panel(float width, float height) =>
        Surface(1, 1, (u, v) => new Vector3((0.5f - u) * width, (v - 0.5f) * height, 0));

    /// <summary>A straight limb with round ends.</summary>
    public static Shape Limb(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8, int rings = 1) =>
        Tube(t => Vector3.Lerp(from, to, t), t => float.Lerp(fromRadius, toRadius, t), sides, rings);

    /// <summary>A tube with round ends. Its v follows the path, and is 0 and 1 all over the ends.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int sides = 8, int rings = 8) =>
        new(detail => Tubing.Along(path, radius, Count(sides, detail, 4), Count(rings, detail, 2)));

    /// <summary>A flat figure in the xy plane that faces +z. Its outline may be concave, and run either way.</summary>
    public static Shape Flat(params Vector2[] outline) => new(_ => new Polygon(outline).Fill());

    /// <summary>An outline in the xy plane, given this whole depth and softened edges.</summary>
    public static Shape Slab(float depth, float bevel, params Vector2[] outline) =>
        new(_ => new Polygon(outline).Extrude(depth, bevel));

    /// <summary>The outline of a star with a point at its top.</summary>
    public static Vector2[] StarOutline(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) * (i % 2 == 0 ? outer : inner)),
    ];

    private static int Count(int full, float detail, int least) =>
        Math.Max(Math.Min(full, least), (int)MathF.Round(full * detail));
}
