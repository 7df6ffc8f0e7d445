using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The clouds, and the planets that rise over the horizon for a giant.</summary>
internal static class Heavens
{
    private const float PlanetDistance = 12_000;

    public static IEnumerable<Prop> Clouds(Dice dice) => Lot.Scatter(950, 2100, 26)
        .Where(lot => lot.IsClearOfBots)
        .Select(lot => lot.Above(
            Cloud(dice).Scaled(lot.Distance * dice.Range(0.04f, 0.058f)), lot.Distance * dice.Range(0.17f, 0.25f)));

    public static IEnumerable<Prop> Planets(Dice dice) =>
    [
        Planet(0.034f, Moon().Scaled(520)),
        Planet(0.3f, Ringed(Color.Hex(0xFFB35C), Color.Hex(0xFFE3B0)).Scaled(480)),
        Planet(0.72f, Ringed(Color.Hex(0x5FE0D0), Color.Hex(0xC9A6F5)).Mirrored().Scaled(380)),
    ];

    // They hang below the level of the town, so that the hills hide them until the sky begins to darken.
    private static Prop Planet(float bearing, Shape shape) =>
        new(new Lot(0, bearing), shape.Moved(0, -900, -PlanetDistance).Turned(yaw: -360 * bearing));

    private static Shape Moon()
    {
        return Join(
            Sphere(1, sides: 18).Painted(Color.Hex(0xFFF6D6)),
            Crater(0.24f).SetOn(Vector3.One, 0.44f, 0.62f),
            Crater(0.17f).SetOn(Vector3.One, 0.58f, 0.47f),
            Crater(0.13f).SetOn(Vector3.One, 0.46f, 0.36f));

        static Shape Crater(float radius) => Pantry.Dab(radius, Color.Hex(0xEBD9B0), sides: 9).Scaled(1, 0.5f, 1);
    }

    private static Shape Ringed(Color globe, Color ring) =>
        Join(Sphere(1, sides: 18).Painted(globe), SceneryShapes.Band(1.35f, 1.9f, sides: 28).Painted(ring))
            .Turned(16, 0, 18);

    private static Shape Cloud(Dice dice)
    {
        var underside = Color.Hex(0xC6DDFF);
        var puff = Vase(12, (0, -0.42f), (0.78f, -0.36f), (1, 0.05f), (0.86f, 0.52f), (0.5f, 0.87f), (0, 1))
            .Painted(point => Color.Lerp(underside, Color.White, Maths.SmoothStep(-0.8f, 0.6f, point.Normal.Y)));
        return Join(
            puff,
            puff.Scaled(dice.Range(0.6f, 0.78f)).Moved(1.05f, -0.1f, 0.15f),
            puff.Scaled(dice.Range(0.5f, 0.7f)).Moved(-1, -0.12f, -0.1f));
    }
}
