using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>What lies beyond the town: farms and hills, mountainous islands, and the clouds.</summary>
internal static class Country
{
    private const int FieldsInRing = 30;

    public static IEnumerable<Prop> Farms(Dice dice) =>
    [
        .. Lot.Ring(415, FieldsInRing).Concat(Lot.Ring(505, FieldsInRing)).Select(lot => new Prop(
            lot,
            Arc(lot.Distance, lot.Distance + 78, lot.Bearing - 0.45f / FieldsInRing, lot.Bearing + 0.45f / FieldsInRing)
                .Draped(lift: 1.2f).Painted(dice.Pick(Fields)))),
        .. Lot.Ring(0, 20).Select(lot => lot with { Distance = Land.CoastAt(lot.Bearing) - 140 })
            .Where(lot => lot.Distance > 680)
            .Select(lot => lot.With(Hill(dice.Range(105f, 135), dice.Range(60f, 125)))),
        .. Lot.Scatter(596, 670, 130).Select(lot => lot.With(Greenery.Fir().Scaled(dice.Range(26f, 42)))),
        .. Lot.Scatter(366, 398, 70).Select(lot => lot.With(Greenery.Fir().Scaled(dice.Range(16f, 24)).Trimming())),
    ];

    public static IEnumerable<Prop> Islands(Dice dice) =>
    [
        .. Lot.Scatter(1450, 1900, 15).Where(lot => (lot with { Distance = 1350 }).IsClearOfBots)
            .Select(lot => lot.With(Range(dice).Scaled(lot.Distance * dice.Range(0.24f, 0.3f)))),
        GiantsRock(LevelWorld.BotPositions[^1]),
    ];

    public static IEnumerable<Prop> Clouds(Dice dice) => Lot.Scatter(950, 2100, 34).Select(lot =>
    {
        var size = lot.Distance * dice.Range(0.045f, 0.065f);
        var altitude = lot.Distance * dice.Range(0.17f, 0.25f);
        return new Prop(lot, Cloud(dice).Scaled(size).Turned(yaw: -360 * lot.Bearing).Moved(lot.Position with { Y = altitude }));
    });

    private static Shape Hill(float radius, float height) =>
        Lathe(12, (1, -0.03f), (0.8f, 0.38f), (0.56f, 0.74f), (0.3f, 0.94f), (0, 1))
            .Graded(Color.Hex(0x62C655), Color.Hex(0xA9E85F), 0, 1).Scaled(radius, height, radius);

    /// <summary>An island with a snowy peak one unit high and a lesser one beside it.</summary>
    private static Shape Range(Dice dice) => Join(
        Lathe(14, (1.02f, -0.07f), (0.94f, -0.02f), (0, 0.02f)).Scaled(1, 1, 0.85f).Painted(Sand),
        Peak().Turned(yaw: dice.Range(0f, 360)).Moved(-0.15f, 0, 0),
        Peak().Scaled(0.7f, 0.62f, 0.7f).Turned(yaw: dice.Range(0f, 360)).Moved(0.42f, 0, 0.12f))
        .Turned(yaw: dice.Chance(0.5f) ? 0 : 180);

    private static Shape Peak() => Lathe(10, (0.7f, -0.03f), (0.47f, 0.24f), (0.25f, 0.64f), (0.09f, 0.94f), (0, 1))
        .Graded(Color.Hex(0x62C66B), Color.Hex(0x9C92DB), 0.02f, 0.3f)
        .PaintedWhere(point => point.Position.Y - 0.64f + 0.06f * float.CosPi(10 * point.Uv.X), Color.White);

    /// <summary>A level island for the largest bot, since the sea slopes where it stands.</summary>
    private static Prop GiantsRock(Vector3 top) => new(
        new Lot(top.Length(), MathF.Atan2(top.X, -top.Z) / MathF.Tau),
        (Lathe(16, (330, -160), (265, -14), (250, 0)).Graded(Wood, Sand, -160, 0) + Band(0, 250, 16).Painted(Grass))
            .Moved(top));

    private static Shape Cloud(Dice dice)
    {
        var puff = Lathe(10, (0, -0.42f), (0.75f, -0.38f), (1, 0), (0.86f, 0.5f), (0.5f, 0.87f), (0, 1));
        return Join(
                puff,
                puff.Scaled(dice.Range(0.6f, 0.78f)).Moved(1.05f, -0.1f, 0.15f),
                puff.Scaled(dice.Range(0.5f, 0.7f)).Moved(-1, -0.12f, -0.1f))
            .Graded(Color.Hex(0xE3EEFF), Color.White, -0.4f, 0.3f)
            .Changed(point => point with { Normal = Vector3.Normalize(point.Normal + Vector3.UnitY * 0.55f) });
    }
}
