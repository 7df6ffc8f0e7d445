using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The battle's sets, seen from +z. The player's corner is blue, and on the viewer's left.</summary>
internal static class Arena
{
    public const int Tiers = 6;

    public const int BuntingStretches = 6;

    private const int Pennants = 41;

    private const float HalfRing = 2.9f;
    private const float HalfStage = HalfRing + 0.25f;
    private const float Floor = -0.7f;

    private static readonly Color Dusk = Color.Hex(0x3D2C85);

    /// <summary>The distance and the height of a row of the stands.</summary>
    public static (float Distance, float Height) Tier(int row) => (6.6f + 0.95f * row, Floor + 0.3f + 0.62f * row);

    public static Shape Ring()
    {
        var (lit, unlit) = (Color.Hex(0xD9EEFF), Color.Hex(0x6F8CF0));
        var canvas = Surface(12, 12, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * 2 * HalfStage)
            .Painted(point => Color.Lerp(lit, unlit, Maths.SmoothStep(0.8f, 3.8f, point.Position.Length())));
        var emblem = Band(1.75f, 1.9f, sides: 48).Painted(Gold)
            + Flat(StarOutline(5, 1.2f, 0.55f)).Turned(pitch: -90).Painted(Color.Hex(0xFFE9A3));
        var apron = Join(
            Panel(2 * HalfStage, -Floor).Graded(Palette.Purple.Lip, Palette.Purple.Face, Floor / 2, 0)
                .Moved(0, Floor / 2, 0),
            Rope(HalfStage, 0.06f).Painted(Gold),
            Repeat(9, i => Flat(StarOutline(5, 0.18f, 0.085f)).Moved(0.66f * (i - 4), Floor / 2, 0.01f)));
        Color[] colors = [Palette.Blue.Lip, Palette.Slate.Face, Palette.Red.Lip];
        var ropes = Repeat(3, i => Rope(HalfRing, 0.04f).Painted(colors[i]).Moved(0, 0.4f + 0.36f * i, -HalfRing));

        // The side toward the camera has no ropes, which would cross the fighters.
        return Join(
            canvas,
            emblem.Moved(0, 0.002f, 0),
            apron.Moved(0, 0, HalfStage).Around(4),
            Repeat(3, side => ropes.Turned(yaw: 90 * (side - 1))),
            Repeat(2, end => Post(Palette.Blue).Moved(HalfRing, 0, HalfRing * (2 * end - 1))),
            Repeat(2, end => Post(Palette.Red).Moved(-HalfRing, 0, HalfRing * (2 * end - 1))));

        static Shape Rope(float half, float radius) => Limb(new(-half, 0, 0), new(half, 0, 0), radius, radius);

        static Shape Post(Hue hue) =>
            Pole(0.07f, 0.3f) + RoundedBox(0.3f, 1.1f, 0.3f, 0.12f).Painted(hue.Face).Moved(0, 0.78f, 0);
    }

    public static Shape Stands()
    {
        var (back, top) = Tier(Tiers);
        return Join(
            Band(0, 30, sides: 16).Painted(Dusk.Shaded()).Moved(0, Floor, 0),
            Repeat(Tiers, row => Wall(Tier(row).Distance - 0.45f, Tier(row).Height + 0.42f)
                .Graded(Dusk, Color.Hex(0x49359E), Tier(row).Height - 0.3f, Tier(row).Height + 0.42f)),
            Wall(back, top + 1.6f).Painted(Dusk));

        static Shape Wall(float distance, float height) => Surface(24, 1, (u, v) =>
            Outward(0.22f - 0.44f * u) * distance + Vector3.UnitY * float.Lerp(Floor, height, v));
    }

    /// <summary>
    /// A stretch of the bulbs and pennants along the top of the stands: cut short, so that those out of sight, above
    /// or beside the camera, are left out.
    /// </summary>
    public static Shape Bunting(int stretch)
    {
        var (back, top) = Tier(Tiers);
        return Join(
            from i in Enumerable.Range(0, Pennants)
            where i * BuntingStretches / Pennants == stretch
            select (Bulb(0.11f, sides: 7).Moved(0.35f, 0.2f, 0) + Pennant(0.6f).Painted(Bright[i % 6]))
                .Painted(point => Color.Lerp(point.Color, Dusk, 0.4f))
                .Moved(0, top + 1.3f, 0.2f - back).Turned(yaw: 3.3f * (i - 20)));
    }

    /// <summary>A shaft of light that hangs from the origin.</summary>
    public static Shape Beam() => Flat(new(0.08f, 0), new(-0.08f, 0), new(-1, -8), new(1, -8))
        .Graded(Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f), -8, 0);

    /// <summary>The lobby: for each corner a wall of rays, a floor and a podium in its colour.</summary>
    public static Shape Sunburst() => Corner(Palette.Blue) + Corner(Palette.Red).Mirrored();

    private static Shape Corner(Hue hue)
    {
        const int rays = 14;
        const float podium = 0.13f;
        var wall = Repeat(rays, i => Surface(1, 3, (u, v) => Outward((i + u) / rays / 2) * 14 * (1 - v) * (1 - v))
            .Painted(point => Glowing(i % 2 == 0 ? hue.Face : hue.Lip, hue.Glow, point, reach: 3.5f)));
        var floor = Surface(12, 14, (u, v) => new Vector3(8 * u * u, 0, 10 * v - 2.5f))
            .Painted(point => Glowing(hue.Lip, hue.Light, point, reach: 3));
        var stand = Join(
            Band(0, 0.62f, sides: 32).Painted(Cream),
            Lathe(32, (0.68f, -podium), (0.68f, -0.03f), (0.62f, 0)).Graded(Palette.Gold.Lip, Gold, -podium, 0));
        return wall.Turned(pitch: 90).Moved(0, 0.6f, -2.5f) + floor.Moved(0, -podium, 0) + stand.Moved(0.75f, 0, 0);

        static Color Glowing(Color color, Color glow, ClayPoint point, float reach) =>
            Color.Lerp(color, glow, Maths.SmoothStep(reach, -1, point.Position.Length()));
    }
}
