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
        var (width, depth, height) = (dice.Range(5.6f, 6.8f), 6f, storeys * Storey);
        var (wall, roof, half) = (dice.Pick(Walls), dice.Pick(Roofs), width / 2);
        var front = Repeat(storeys, floor => Window().Moved(width / 4, floor * Storey + 1.45f, 0).Paired())
            + Panel(1, 1.9f).Painted(roof.Shaded()).Moved(0, 0.95f, 0);
        var slope = Box(half * 1.45f, 0.3f, depth + 0.9f).Turned(roll: -36).Moved(half * 0.55f, height + half * 0.36f, 0);
        return Join(
            Block(width, height, depth).Painted(wall),
            Flat(new(-half, 0), new(half, 0), new(0, half * 0.72f)).Painted(wall).Moved(0, height, depth / 2).FrontAndBack(),
            slope.KeptWhere(point => point.Normal.X * point.Normal.Y < 0 ? -1 : 1).Painted(roof).Paired(),
            front.Moved(0, 0, depth / 2 + 0.04f).FrontAndBack().Trimming(),
            Block(0.7f, 1.8f, 0.7f).Painted(Cream).Moved(half / 2, height + 0.8f, 0).Trimming());

        static Shape Window() => Panel(1.25f, 1.35f).Painted(Glass);
    }

    public static Shape Tower(Dice dice, float width, float height)
    {
        var (wall, floors) = (dice.Pick(Towers), Math.Min(9, (int)(height / 4.5f)));
        var (glass, pitch) = (Color.Lerp(Glass, wall.Shaded(), 0.25f), height * 0.92f / floors);
        var windows = dice.Chance(0.6f)
            ? Repeat(floors, i => Panel(width * 0.76f, pitch * 0.5f).Moved(0, pitch * (i + 0.7f), 0))
            : Repeat(3, i => Panel(width * 0.16f, height * 0.82f).Moved(width * 0.28f * (i - 1), height / 2, 0));
        var cap = dice.Chance(0.3f)
            ? Lathe(4, (width * 0.74f, 0), (0, width * 0.55f)).Faceted().Turned(yaw: 45).Painted(dice.Pick(Roofs))
            : Block(width * 0.6f, width * 0.22f, width * 0.6f).Painted(wall.Shaded()).Trimming();
        return Join(
            Block(width, height, width).Graded(wall.Shaded(), wall, -height, height),
            windows.Painted(glass).Moved(0, 0, width / 2 + 0.15f).Around(4).Trimming(),
            cap.Moved(0, height, 0)).Turned(yaw: dice.Range(-28f, 28));
    }

    public static Shape Car(Color color) => Join(
        Block(3.4f, 0.7f, 1.5f).Painted(color).Moved(0, 0.25f, 0),
        Block(1.8f, 0.55f, 1.35f).Painted(point => point.Normal.Y > 0.5f ? color : Glass).Moved(-0.2f, 0.95f, 0),
        Band(0, 0.36f, sides: 6).Painted(Iron).Turned(pitch: 90).Moved(1, 0.32f, 0.78f).Paired().FrontAndBack())
        .Trimming();
}
