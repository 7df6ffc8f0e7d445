using static SecondHelping.Content.Paints;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The ground: an island on top of a small blue planet, which is cut level where the town stands.</summary>
internal static class Land
{
    public const float TownRadius = 400;

    private const float PlanetRadius = 4300;
    private const float SeaDepth = 6;

    public static Ball Globe { get; } =
        new(-Vector3.UnitY * MathF.Sqrt(PlanetRadius * PlanetRadius - TownRadius * TownRadius), PlanetRadius);

    public static float HeightAt(float distance) =>
        MathF.Min(0, Globe.Centre.Y + MathF.Sqrt(PlanetRadius * PlanetRadius - distance * distance));

    /// <summary>How many degrees the ground leans away from the player.</summary>
    public static float SlopeAt(float distance) =>
        distance <= TownRadius ? 0 : float.RadiansToDegrees(MathF.Asin(distance / PlanetRadius));

    /// <summary>The distance of the beach at a bearing.</summary>
    public static float CoastAt(float bearing) =>
        900 + 95 * float.CosPi(10 * bearing + 0.7f) + 55 * float.SinPi(16 * bearing) + 25 * float.SinPi(26 * bearing);

    /// <summary>Lays a flat shape over the curve of the land, this far above it.</summary>
    public static Shape Draped(this Shape shape, float lift) =>
        shape.Warped(p => p with { Y = p.Y + HeightAt(float.Hypot(p.X, p.Z)) + lift });

    public static Shape Ground()
    {
        const int sides = 80;
        var sea = Surface(44, 9, (u, v) => OnSphere(u, 0.95f - 0.12f * (1 - v) - 0.35f * (1 - v) * (1 - v)))
            .Scaled(PlanetRadius - SeaDepth).Moved(Globe.Centre).Painted(Sea);
        return Join(
            Lathe(sides, (TownRadius, 0), (0, 0)).Painted(Grass),
            Shore(2, _ => TownRadius, CoastAt).Painted(Grass),
            Shore(1, CoastAt, u => CoastAt(u) + 40).Painted(Sand),
            Shore(1, u => CoastAt(u) + 40, u => CoastAt(u) + 52).Painted(Color.White),
            Shore(1, u => CoastAt(u) + 52, u => CoastAt(u) + 190).Painted(p => Color.Lerp(Sea, Shallows, p.Uv.Y)),
            sea);

        static Shape Shore(int rows, Func<float, float> inner, Func<float, float> outer) =>
            Surface(sides, rows, (u, v) => new Lot(float.Lerp(outer(u), inner(u), v), u).Position);
    }
}
