using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The few-triangled forms that all the scenery shares.</summary>
internal static class SceneryShapes
{
    /// <summary>A pole that stands on the origin, open at both ends.</summary>
    public static Shape Pole(float radius, float height, int sides = 5) => Lathe(sides, (radius, 0), (radius, height));

    /// <summary>A sharp box that stands on the origin, and so needs no underside.</summary>
    public static Shape Block(float x, float y, float z) =>
        Box(x, y, z).Moved(0, y / 2, 0).KeptWhere(point => point.Normal.Y + 0.5f);

    /// <summary>A level ring, or with no inner radius a disc, that faces up.</summary>
    public static Shape Band(float inner, float outer, int sides) => Lathe(sides, (outer, 0), (inner, 0));

    /// <summary>A level piece of a ring, between two fractions of a turn.</summary>
    public static Shape Arc(float inner, float outer, float from, float to, int columns) =>
        Surface(columns, 1, (u, v) => Outward(float.Lerp(from, to, u)) * float.Lerp(outer, inner, v));

    /// <summary>A level rectangle that faces up.</summary>
    public static Shape Mat(float x, float z) => Panel(x, z).Turned(pitch: -90);

    /// <summary>A flat wheel that faces +z.</summary>
    public static Shape Wheel(float radius, int sides) => Band(0, radius, sides).Painted(Paints.Iron).Turned(pitch: 90);

    /// <summary>A light bulb, all of which faces up and forward so that no part of it falls into shade.</summary>
    public static Shape Bulb(float radius, int sides) => Sphere(radius, sides)
        .Painted(Color.Hex(0xFFFBDC))
        .Changed(point => point with { Normal = new Vector3(0, 0.8f, 0.6f) });

    /// <summary>A flag of bunting that hangs from the origin.</summary>
    public static Shape Pennant(float size) => Flat(new(-size / 2, 0), new(size / 2, 0), new(0, -size));

    /// <summary>The shape, and a copy of it that faces the other way.</summary>
    public static Shape FrontAndBack(this Shape shape) => shape.Around(2);
}
