/*
 * Lays the roads as one shape and returns everything beside them as lists of props. Each list
 * begins with lots at set distances, and all but the cars pass through Free before a building or
 * tree is put on them. Free checks the avenues but not RingRoads, so a ring that is moved or
 * widened needs its neighbouring lots moved by hand. The entries share the caller's dice in order,
 * so a new entry shifts the draws of those after it.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The town's plan: ring roads and avenues, with houses within and towers without.</summary>
internal static class Town
{
    private const int Avenues = 6;
    private const float AvenueWidth = 6;

    /// <summary>
    /// Distances are to the middle of each road. The innermost must come first and the outermost
    /// last, because the avenues run between those two.
    /// </summary>
    private static readonly (float Distance, float Width)[] RingRoads =
        [(27, 4.5f), (60, 5), (104, 7), (182, 10), (350, 14)];

    public static Shape Roads()
    {
        var rings = RingRoads.Select(road => Band(road.Distance - road.Width / 2, road.Distance + road.Width / 2, 40));
        var (start, end) = (RingRoads[0].Distance, RingRoads[^1].Distance);
        var avenue = Mat(AvenueWidth, end - start).Moved(0, 0, (start + end) / 2);
        // Six avenues stand 60 degrees apart, so a yaw of 30 puts each path midway between two of
        // them.
        var paths = Mat(2, 13).Moved(0, 0, Plaza.Radius + 6.4f).Turned(yaw: 30).Around(Avenues).Painted(Cream);
        return (Join(rings) + avenue.Around(Avenues)).Painted(Road) + paths;
    }

    /// <summary>
    /// Cars skip Free because they belong on the road: 26 to 28 lies within the first ring, which
    /// covers 24.75 to 29.25.
    /// </summary>
    public static IEnumerable<Prop> Houses(Dice dice) =>
    [
        .. Free(Lot.Ring(35, 24), 1.5f).Select(lot => lot.With(Buildings.House(dice, 1).Scaled(0.95f))),
        .. Free(Lot.Ring(52, 24), 2).Select(lot => lot.With(Buildings.House(dice, 2))),
        .. Free(Lot.Ring(43.5f, 22), 2).Select(lot => lot.With(Tree(dice, 6))),
        .. Lot.Scatter(26, 28, 9).Select(lot => lot.With(Buildings.Car(dice.Pick(Bright)))),
    ];

    public static IEnumerable<Prop> Streets(Dice dice) =>
    [
        .. Free(Lot.Ring(70, 24), 3).Select(lot => lot.With(Buildings.House(dice, 2).Scaled(1.25f))),
        .. Free(Lot.Ring(92, 30), 4).Select(lot => lot.With(Buildings.House(dice, dice.Range(2, 4)).Scaled(1.3f))),
        .. Free(Lot.Scatter(76, 86, 36), 2).Select(lot => lot.With(Tree(dice, 8))),
    ];

    public static IEnumerable<Prop> Towers(Dice dice) =>
    [
        .. Free(Lot.Scatter(120, 165, 36), 11)
            .Select(lot => lot.With(Buildings.Tower(dice, dice.Range(12f, 16), dice.Range(15f, 26)))),
        .. Free(Lot.Scatter(205, 325, 52), 12)
            .Select(lot => lot.With(Buildings.Tower(dice, dice.Range(17f, 23), lot.Distance / dice.Range(4.5f, 7.5f)))),
        .. Free(Lot.Scatter(112, 174, 32), 3).Select(lot => lot.With(Tree(dice, 11).Trimming())),
    ];

    private static Shape Tree(Dice dice, float height) =>
        Greenery.DistantTree(dice.Pick(Leaves)).Scaled(height * dice.Range(0.8f, 1.15f));

    /// <summary>The lots on which something of this half width is off the avenues and out of the bots' way.</summary>
    private static IEnumerable<Lot> Free(IEnumerable<Lot> lots, float halfWidth) => lots.Where(lot =>
    {
        // The bearing is in turns and must not be negative. At 0.01 it is 0.06 of the way to the
        // next avenue, so 0.01 turns off the nearest; at distance 35 that is an arc of 2.2, too
        // near for a half width of 1.5, which needs more than 4.5.
        var turnsOff = (0.5f - MathF.Abs(lot.Bearing * Avenues % 1 - 0.5f)) / Avenues;
        return turnsOff * MathF.Tau * lot.Distance > AvenueWidth / 2 + halfWidth && !lot.HidesABot(halfWidth);
    });
}
