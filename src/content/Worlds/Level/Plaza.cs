/*
 * Lays out the middle of the town in rings: paving, pigeons, cafés and stalls, lamps, then bushes
 * and trees. Paving is one shape that LevelWorld makes into a mesh, while Pigeons, Furniture and
 * Park are plans that District runs with its own dice. LevelWorld states a Reach for each of them,
 * 4, 12 and 23, which must be kept in step if a piece is moved outwards.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Where the player starts: paving laid out like a dinner plate, with cafés and a park around it.</summary>
internal static class Plaza
{
    public const float Radius = 12;

    private const int Spokes = 48;
    private const int Lamps = 10;
    private const float LampDistance = 11.4f;

    private static readonly Lot[] Perches =
        [new(1.8f, 0.11f), new(3.6f, 0.075f), new(1.25f, 0.31f), new(2.6f, 0.4f), new(2.7f, 0.66f), new(1.5f, 0.83f)];

    public static Shape Paving()
    {
        // Edges, not widths: eight of them bound seven courses. The first and last must match the
        // bands on either side, or the ground shows through.
        float[] courses = [1.12f, 1.5f, 2, 2.65f, 3.45f, 4.4f, 5.5f, 6.8f];
        return Join(
            Band(0, 0.86f, Spokes).Painted(Cream),
            Band(0.86f, 1.12f, Spokes).Painted(Coral),
            Repeat(courses.Length - 1, i => Course(courses[i], courses[i + 1], i)),
            Band(6.8f, 7.1f, Spokes).Painted(Color.Hex(0xFFB08F)),
            Course(7.1f, 9.3f, 1),
            Course(9.3f, 11.6f, 0),
            Band(11.6f, Radius, Spokes).Painted(Cream));

        // A turn of 15 degrees is one of the 24 stripes, so courses with odd and even numbers
        // alternate like a chequerboard. Only the parity counts, which is why the two outer
        // courses can be 1 and 0 after the loop ends on 6.
        static Shape Course(float inner, float outer, int number) => Band(inner, outer, Spokes)
            .Painted(Paints.Paving).Striped(24, Color.Hex(0xFBD8A4)).Turned(yaw: 15 * number);
    }

    public static IEnumerable<Prop> Pigeons(Dice dice) => Perches
        .Select(lot => lot.With(Pigeon.Standing(dice.Chance(0.4f)).Turned(yaw: dice.Pick([-70, -40, 50, 80]))));

    /// <summary>
    /// The index is taken after the filter, so the pattern of two cafés and a stall closes up over
    /// a dropped lot. The first lot would hide the nearest bot, which leaves eleven: stalls at 2, 5
    /// and 8.
    /// </summary>
    public static IEnumerable<Prop> Furniture(Dice dice) =>
    [
        .. Lot.Ring(9.2f, 12).Where(lot => !lot.HidesABot(halfWidth: 1))
            .Select((lot, i) => lot.With(i % 3 == 2 ? Stall(Bright[i / 3]) : Cafe(Bright[(i + 2) % 6]))),
        .. Lot.Ring(LampDistance, Lamps).Select(lot => lot.With(LampWithBunting())),
    ];

    /// <summary>
    /// The ring's zero distance is replaced at once: trees alternate between 17 and 21.5 to make
    /// two staggered rows.
    /// </summary>
    public static IEnumerable<Prop> Park(Dice dice) =>
    [
        .. Lot.Ring(13, 12).Select(lot => lot.With(Greenery.Bush(dice.Pick([Cream, Gold, Bright[3]])).Scaled(0.8f))),
        .. Lot.Ring(0, 24).Select((lot, i) => (lot with { Distance = i % 2 == 0 ? 17 : 21.5f })
            .With(Greenery.Tree(Leaves[(i + 2) % Leaves.Length]).Scaled(dice.Range(3.1f, 3.9f)))),
    ];

    private static Shape Cafe(Color color)
    {
        // The lining's profile runs from the centre outwards, against the canopy's, so that it
        // faces down. Both share the rim at 1.05, 1.86.
        var parasol = Lathe(8, (1.05f, 1.86f), (1.05f, 1.98f), (0.6f, 2.28f), (0, 2.42f)).Striped(8, color)
            + Lathe(8, (0, 2.2f), (1.05f, 1.86f)).Painted(color.Shaded()).Trimming();
        var stool = Lathe(6, (0.04f, 0), (0.04f, 0.38f), (0.2f, 0.4f), (0.2f, 0.47f), (0, 0.48f)).Painted(color);
        return Join(
            Greenery.Shade(1.05f, PavingShade),
            parasol,
            Pole(0.035f, 2.2f, sides: 4).Painted(Cream).Trimming(),
            Lathe(10, (0.52f, 0.62f), (0.5f, 0.78f), (0, 0.78f)).Painted(Cream),
            stool.Moved(0.8f, 0, 0.1f).Paired().Trimming());
    }

    private static Shape Stall(Color color) => Join(
        Greenery.Shade(1.2f, PavingShade),
        Block(1.8f, 0.8f, 0.9f).Painted(color).Moved(0, 0.15f, 0),
        Awning().Painted(Cream).Striped(7, color).Moved(0, 1.85f, 0).FrontAndBack(),
        Join(
            Box(2, 0.08f, 1.05f).Painted(Cream).Moved(0, 0.98f, 0),
            Pole(0.035f, 1, sides: 4).Painted(Cream).Moved(0.85f, 1, 0).Paired(),
            Wheel(0.28f, sides: 10).Moved(0.55f, 0.28f, 0.47f).Paired().FrontAndBack(),
            Repeat(3, i => Sphere(0.16f, sides: 6).Painted(Bright[i * 2 + 1]).Moved(0.42f * (i - 1), 1.14f, 0.2f)))
            .Trimming());

    /// <summary>
    /// Two rows give v the values 0, 0.5 and 1. The first two share a depth of 0.65, which makes an
    /// upright valance, and the last drops back to 0, which makes the slope.
    /// </summary>
    private static Shape Awning() => Surface(7, 2, (u, v) =>
        new Vector3(1.05f - 2.1f * u, 0.55f * v * v + 0.05f * v, v < 1 ? 0.65f : 0));

    private static Shape LampWithBunting()
    {
        // The way to the next lamp, as seen from a lamp straight behind the player; With later
        // turns it to suit each lamp's own bearing.
        var next = (Outward(1f / Lamps) - Outward(0)) * LampDistance;
        // Half the angle between two lamps, which lines the flag up with the string.
        var flag = Pennant(0.4f).FrontAndBack().Turned(yaw: -180f / Lamps);
        return Join(
            Lathe(5, (0.13f, 0), (0.05f, 0.5f), (0.045f, 3.1f)).Painted(Iron),
            Bulb(0.19f, sides: 7).Moved(0, 3.25f, 0),
            Repeat(13, i => flag.Turned(roll: (i - 6) * 2.5f).Painted(Bright[i % 6]).Moved(Sag((i + 1) / 14f))))
            .Trimming();

        // The string hangs from 3.05 at both lamps to 2.6 halfway. The flags sit at fourteenths
        // from 1 to 13, so none lands on a lamp.
        Vector3 Sag(float t) => next * t + Vector3.UnitY * (3.05f - 1.8f * t * (1 - t));
    }
}
