using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The colours and the small forms that several foods share.</summary>
internal static class Pantry
{
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Dough = Color.Hex(0xF9D590);
    public static readonly Color Crust = Color.Hex(0xEC9F3E);
    public static readonly Color Golden = Color.Hex(0xF29E3D);
    public static readonly Color Roast = Color.Hex(0xC4601F);
    public static readonly Color Chocolate = Color.Hex(0x6E3A24);
    public static readonly Color Butter = Color.Hex(0xFFD63D);
    public static readonly Color Tomato = Color.Hex(0xF03A36);
    public static readonly Color Berry = Color.Hex(0xFF7DB8);
    public static readonly Color Leaf = Color.Hex(0x3FAE38);
    public static readonly Color Lettuce = Color.Hex(0x86DC42);
    public static readonly Color Mint = Color.Hex(0x8AE8C4);
    public static readonly Color Sky = Color.Hex(0x4DB8FF);
    public static readonly Color Grape = Color.Hex(0xA868F5);
    public static readonly Color Steel = Color.Hex(0xCAD3E8);
    public static readonly Color Liquorice = Color.Hex(0x352B4A);
    public static readonly Color[] Candy = [Sky, Butter, Tomato, Lettuce, Grape];

    /// <summary>A round-edged disc that lies on the origin.</summary>
    public static Shape Patty(float radius, float height, int sides = 14) => Surface(sides, 4, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(Maths.InverseLerp(0.25f, 0.75f, v));
        var reach = (radius - height * 0.4f * (1 - sin)) * MathF.Min(1, 4 * MathF.Min(v, 1 - v));
        return Outward(u) * reach + Vector3.UnitY * height * (1 - cos) / 2;
    });

    public static Shape Plate(float radius, Color rim) => Lathe(
            14, (0, 0), (radius * 0.7f, 0), (radius, 0.07f), (radius * 0.97f, 0.09f), (radius * 0.85f, 0.07f),
            (0, 0.05f))
        .Painted(Cream)
        .PaintedWhere(point => 0.79f - point.Uv.Y, rim);

    /// <summary>A pointed leaf that grows up from the origin and curls toward +z.</summary>
    public static Shape Blade(float length, float width, float curl) => Vase(
            4, (0, 0), (width, length * 0.35f), (width * 0.75f, length * 0.7f), (0, length))
        .Warped(p => p with { Z = p.Z * 0.45f + curl * p.Y * p.Y / length })
        .Graded(Leaf, Lettuce, 0, length);

    /// <summary>A low bump that lies on the origin, for spots, seeds and slices.</summary>
    public static Shape Dab(float radius, Color color, int sides = 10) =>
        Lathe(sides, (1, -0.15f), (0.75f, 0.2f), (0, 0.28f)).Scaled(radius).Painted(color);

    public static Shape Cherry(float radius) => Sphere(radius, sides: 8).Painted(Tomato);

    /// <summary>A bone that rises from the origin, with its knuckle at the top.</summary>
    public static Shape Bone(float length, float radius) =>
        (Limb(Vector3.Zero, Vector3.UnitY * length, radius, radius, sides: 6)
            + Sphere(radius * 1.35f, sides: 7).Moved(radius * 0.95f, length + radius * 0.4f, 0).Paired())
        .Painted(Cream);

    /// <summary>A wave from -1 to 1 with so many crests around the vertical axis.</summary>
    public static float Ripple(Vector3 at, int crests) => MathF.Cos(crests * MathF.Atan2(at.X, at.Z));

    extension(Shape shape)
    {
        /// <summary>Swells and narrows it so many times around the vertical axis.</summary>
        public Shape Lobed(int lobes, float depth) =>
            shape.Warped(p => p + p with { Y = 0 } * depth * Ripple(p, lobes));

        /// <summary>Stands the shape on an ellipsoid about the origin, at u around it and v up it.</summary>
        public Shape SetOn(Vector3 radii, float u, float v) =>
            shape.Pointing(OnSphere(u, v) / radii).Moved(OnSphere(u, v) * radii);
    }
}
