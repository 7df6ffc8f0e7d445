/*
 * Sculpts houses, towers and cars from simple blocks and panels, each standing about the origin
 * with its base near y = 0. House and Tower draw their sizes, colours and variants from the
 * caller's dice, while Car takes its colour from the caller. The order and number of draws matter:
 * adding, removing or moving one changes whatever is drawn afterwards from the same dice.
 */
using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Houses, towers and cars, drawn by lot.</summary>
internal static class Buildings
{
    private const float Storey = 2.6f;

    public static Shape House(Dice dice, int storeys)
    {
        // Half is half the width of a square house. Two storeys make a height of 5.2, with window
        // centres at 1.45 and 4.05.
        var (half, height) = (dice.Range(2.8f, 3.2f), storeys * Storey);
        var (wall, roof) = (dice.Pick(Walls), dice.Pick(Roofs));
        var front = Panel(1, 1.9f).Painted(roof).Moved(0, 0.95f, 0) + Repeat(storeys, floor =>
            Panel(1.2f, 1.3f).Painted(Glass).Moved(half * 0.55f, floor * Storey + 1.45f, 0).Paired());
        var (eaves, ridge) = (half + 0.5f, half * 0.8f);
        var gable = Flat(new(-eaves, 0), new(eaves, 0), new(0, ridge)).Painted(roof)
            + Flat(new(0.4f - half, 0), new(half - 0.4f, 0), new(0, ridge - 0.65f)).Painted(wall).Moved(0, 0, 0.04f)
                .Trimming();
        var slope = Surface(1, 1, (u, v) => new Vector3(eaves * (1 - v), ridge * v, eaves * (2 * u - 1))).Painted(roof);
        var top = Join(
            gable.Moved(0, 0, eaves).FrontAndBack(),
            slope.Paired(),
            Mat(2 * eaves, 2 * eaves).InsideOut().Painted(wall).Trimming(),
            Block(0.7f, 1.6f, 0.7f).Painted(Cream).Moved(half / 2, 0.8f, 1).Trimming());
        // The walls and the roof are both square in plan, so the roof fits whether or not it is
        // given the quarter turn.
        return Join(
            Block(2 * half, height, 2 * half).Painted(wall),
            front.Moved(0, 0, half + 0.04f).FrontAndBack().Trimming(),
            top.Turned(yaw: dice.Chance(0.5f) ? 90 : 0).Moved(0, height, 0));
    }

    public static Shape Tower(Dice dice, float width, float height)
    {
        // The height must be at least 4.5, or floors is 0 and the pitch is not finite. A height of
        // 18 gives 4 floors and a pitch of 4.14, with the window bands centred from 2.9 up to
        // 15.3.
        var (wall, floors) = (dice.Pick(Towers), Math.Min(7, (int)(height / 4.5f)));
        var (glass, pitch) = (Color.Lerp(Glass, wall.Shaded(), 0.25f), height * 0.92f / floors);
        var windows = dice.Chance(0.45f)
            ? Repeat(floors, i => Panel(width * 0.76f, pitch * 0.5f).Moved(0, pitch * (i + 0.7f), 0))
            : Repeat(3, i => Panel(width * 0.16f, height * 0.82f).Moved(width * 0.28f * (i - 1), height / 2, 0));
        // Only the pointed cap draws a roof colour, so towers do not all use the same number of
        // draws. The turn by 45 degrees lines its four sides up with the walls.
        var cap = dice.Chance(0.3f)
            ? Lathe(4, (width * 0.74f, 0), (0, width * 0.55f)).Faceted().Turned(yaw: 45).Painted(dice.Pick(Roofs))
            : Block(width * 0.6f, width * 0.22f, width * 0.6f).Painted(wall.Shaded()).Trimming();
        return Join(
            Block(width, height, width).Graded(wall.Shaded(), wall, -height, height),
            windows.Painted(glass).Moved(0, 0, width / 2 + 0.15f).Around(4).Trimming(),
            cap.Moved(0, height, 0)).Turned(yaw: dice.Range(-28f, 28));
    }

    /// <summary>
    /// The cabin starts at 0.95, just where the body ends (0.25 + 0.7). Its upward faces take the
    /// car's colour and the rest become glass. One wheel is mirrored twice to make four.
    /// </summary>
    public static Shape Car(Color color) => Join(
        Block(3.4f, 0.7f, 1.5f).Painted(color).Moved(0, 0.25f, 0),
        Block(1.8f, 0.55f, 1.35f).Painted(point => point.Normal.Y > 0.5f ? color : Glass).Moved(-0.2f, 0.95f, 0),
        Wheel(0.36f, sides: 7).Moved(1, 0.32f, 0.78f).Paired().FrontAndBack())
        .Trimming();
}
