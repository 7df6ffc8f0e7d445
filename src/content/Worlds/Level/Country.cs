/*
 * Plans the scenery beyond the town as props, which are shapes already set in their places. Farms
 * and Islands choose lots, drop some by distance or by what they would hide, and dress the rest
 * with the private shapes. Both draw from the one dice passed in, so an added or reordered draw
 * changes those after it. Summit stands apart: it returns a bare shape, which LevelWorld makes
 * into a mesh.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>What lies beyond the town: farms, woods and hills, and then islands in the sea.</summary>
internal static class Country
{
    private const int FieldsInRing = 30;

    /// <summary>
    /// A balloon's height grows with its distance so that it stays under the 0.3 of it that could
    /// hide the player: at 440 it floats at 97.8, and its top, 34 higher, ends at 131.8, just short
    /// of 132. The windmills at 499 stand in the lane between the fields, which end at 495 and
    /// start again at 505.
    /// </summary>
    public static IEnumerable<Prop> Farms(Dice dice) =>
    [
        .. Lot.Ring(415, FieldsInRing).Concat(Lot.Ring(505, FieldsInRing)).Select(lot => Field(lot, dice.Pick(Fields))),
        .. Lot.Ring(499, 10).Select(lot => lot.With(Windmill().Scaled(44).Trimming())),
        .. Lot.Scatter(440, 600, 7).Select(lot => lot.Above(Balloon(dice.Pick(Bright)), lot.Distance / 4.5f)),
        .. Lot.Scatter(596, 670, 90).Where(lot => !lot.HidesABot(halfWidth: 20))
            .Select(lot => lot.With(Greenery.Fir().Scaled(dice.Range(26f, 42)))),
        .. Lot.Scatter(366, 398, 60).Select(lot => lot.With(Greenery.Fir().Scaled(dice.Range(16f, 24)).Trimming())),
        .. Lot.Ring(0, 20).Select(lot => lot with { Distance = Land.CoastAt(lot.Bearing) - 140 })
            .Where(lot => lot.Distance > 680)
            .Select(lot => lot.With(Hill(dice.Range(105f, 135), dice.Range(60f, 115)))),
    ];

    /// <summary>
    /// Distances are drawn before the filter, because HidesABot must judge the final place. A
    /// yacht's 170 keeps its middle over the shallows, which Ground draws as far as 190 past the
    /// coast.
    /// </summary>
    public static IEnumerable<Prop> Islands(Dice dice) =>
    [
        .. Lot.Ring(1600, 9).Select(lot => lot with { Distance = dice.Range(1480f, 1750) })
            .Where(lot => !lot.HidesABot(halfWidth: 100))
            .Select(lot => lot.With(Mountains(dice).Scaled(dice.Range(340f, 440)))),
        .. Lot.Ring(0, 10).Select(lot => (lot with { Distance = Land.CoastAt(lot.Bearing) + 170 })
            .With(Yacht(dice.Pick(Bright)).Turned(yaw: dice.Range(-40f, 40)).Scaled(55))),
    ];

    /// <summary>A mountain that rises out of the sea to a flat top here, for the largest bot to stand on.</summary>
    public static Shape Summit(Vector3 top)
    {
        const float Rise = 1250;
        const float Foot = 800;
        // Colours are chosen while the shape is one unit high, so they must come before the
        // scaling. The flat top is then 0.24 * 800 = 192 in radius, which leaves room for the 160
        // that IsOnLand accepts.
        return Lathe(24, (1, 0), (0.78f, 0.3f), (0.52f, 0.66f), (0.33f, 0.9f), (0.27f, 0.985f), (0.24f, 1), (0, 1))
            .Graded(Color.Hex(0x8F86D6), Color.Hex(0xA79EE6), 0, 0.9f)
            .PaintedWhere(point => point.Position.Y - 0.93f, Color.Hex(0x62CC66))
            .Scaled(Foot, Rise, Foot)
            .Moved(top - Vector3.UnitY * Rise);
    }

    private static Prop Field(Lot lot, Color crop)
    {
        // Two halves take 0.92 of a lot's share of the ring, which leaves a path between
        // neighbours.
        const float half = 0.46f / FieldsInRing;
        var furrows = Arc(lot.Distance, lot.Distance + 80, lot.Bearing - half, lot.Bearing + half, columns: 5);
        // The arc is already laid out at its true distance and bearing, so lot.With would move it
        // a second time.
        return new Prop(lot, furrows.Draped(lift: 1.2f).Painted(crop).Striped(5, crop * Color.Hex(0xEDF0E0)));
    }

    private static Shape Windmill() => Join(
        Lathe(6, (0.17f, 0), (0.11f, 0.62f)).Painted(Cream),
        Lathe(6, (0.15f, 0.6f), (0, 0.8f)).Painted(Roofs[0]),
        Repeat(4, i => Panel(0.11f, 0.36f).FrontAndBack().Moved(0.04f, 0.22f, 0).Turned(roll: 90 * i + 30))
            .Painted(Wood).Moved(0, 0.62f, 0.17f).FrontAndBack());

    private static Shape Balloon(Color color) =>
        Vase(12, (3, 0), (9, 7.5f), (15, 17), (13.5f, 26), (7.5f, 32), (0, 34)).Painted(color).Striped(12, Cream)
        + Box(4.5f, 4, 4.5f).Painted(Wood).Moved(0, -4, 0).Trimming();

    /// <summary>
    /// The rim is sunk because the land curves away beneath it: a radius of 135 needs about 2.1
    /// units, and the lowest hill, 60 high, gives 3.
    /// </summary>
    private static Shape Hill(float radius, float height) =>
        Lathe(12, (1, -0.05f), (0.8f, 0.38f), (0.58f, 0.72f), (0.32f, 0.93f), (0, 1))
            .Graded(Color.Hex(0x62C655), Color.Hex(0xA9E85F), 0, 1).Scaled(radius, height, radius);

    private static Shape Yacht(Color color) =>
        Lathe(6, (0.3f, -0.15f), (0.5f, 0.12f), (0, 0.12f)).Scaled(1, 1, 0.4f).Painted(color)
        + Flat(new(-0.3f, 0.18f), new(0.35f, 0.18f), new(-0.1f, 1)).FrontAndBack();

    /// <summary>An island with a snowy peak one unit high and a lesser one beside it.</summary>
    private static Shape Mountains(Dice dice) => Join(
            Lathe(20, (1.2f, -0.075f), (0.95f, -0.035f)).Graded(Sea, Shallows, -0.075f, -0.035f).Scaled(1, 1, 0.8f),
            Lathe(20, (0.95f, -0.035f), (0, 0.02f)).Painted(Sand).Scaled(1, 1, 0.8f),
            Peak().Turned(yaw: dice.Range(0f, 360)).Moved(-0.18f, 0, 0),
            Peak().Scaled(0.66f, 0.6f, 0.66f).Turned(yaw: dice.Range(0f, 360)).Moved(0.42f, 0, 0.1f))
        .Turned(yaw: dice.Chance(0.5f) ? 0 : 180);

    /// <summary>
    /// The cosines make the edges wavy: grass ends between 0.12 and 0.22, and snow starts between
    /// 0.56 and 0.68. Their even factors give whole waves, so the edges meet where u wraps from 1
    /// to 0.
    /// </summary>
    private static Shape Peak() => Lathe(12, (0.66f, -0.03f), (0.45f, 0.24f), (0.25f, 0.62f), (0.08f, 0.95f), (0, 1))
        .Painted(Color.Hex(0xA79EE6))
        .PaintedWhere(point => 0.17f - point.Position.Y + 0.05f * float.CosPi(8 * point.Uv.X), Color.Hex(0x62CC66))
        .PaintedWhere(point => point.Position.Y - 0.62f + 0.06f * float.CosPi(12 * point.Uv.X), Color.White);
}
