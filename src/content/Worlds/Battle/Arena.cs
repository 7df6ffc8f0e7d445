using static SecondHelping.Content.Paints;
using static SecondHelping.Content.SceneryShapes;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The battle's sets, seen from +z. The player's corner is blue, and on the viewer's left.</summary>
internal static class Arena
{
    public const int Tiers = 6;

    private const float HalfRing = 2.9f;
    private const float Floor = -0.7f;

    private static readonly Color Dusk = Color.Hex(0x3D2C85);

    /// <summary>The distance and the height of a row of the stands.</summary>
    public static (float Distance, float Height) Tier(int row) => (6.6f + 0.95f * row, Floor + 0.3f + 0.62f * row);

    public static Shape Ring()
    {
        var canvas = Surface(8, 8, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * (2 * HalfRing + 0.3f))
            .Painted(point => Color.Lerp(Color.Hex(0xF2F6FF), Color.Hex(0x9AA8F2), Maths.SmoothStep(1.4f, 4, point.Position.Length())));
        var emblem = Band(1.75f, 1.9f, sides: 48).Painted(Gold)
            + Flat(StarOutline(5, 1.2f, 0.55f)).Turned(pitch: -90).Painted(Color.Hex(0xFFE9A3));
        Color[] ropeColors = [Palette.Blue.Face, Cream, Palette.Red.Face];

        // The side toward the camera has no ropes, which would cross the fighters.
        var ropes = Repeat(3, i =>
            Limb(new(-HalfRing, 0, 0), new(HalfRing, 0, 0), 0.04f, 0.04f).Painted(ropeColors[i]).Moved(0, 0.4f + 0.36f * i, -HalfRing));
        return Join(
            canvas,
            emblem.Moved(0, 0.002f, 0),
            RoundedBox(2 * HalfRing + 0.6f, -Floor, 2 * HalfRing + 0.6f, 0.12f).Painted(Palette.Purple.Face).Moved(0, Floor / 2 - 0.01f, 0),
            Repeat(3, side => ropes.Turned(yaw: 90 * (side - 1))),
            Posts(HalfRing, Palette.Blue.Face),
            Posts(-HalfRing, Palette.Red.Face));

        static Shape Posts(float x, Color color) => Repeat(2, i =>
            (Pole(0.07f, 0.3f).Painted(Cream) + RoundedBox(0.3f, 1.1f, 0.3f, 0.12f).Painted(color).Moved(0, 0.78f, 0))
            .Moved(x, 0, HalfRing * (2 * i - 1)));
    }

    public static Shape Stands()
    {
        var (back, top) = Tier(Tiers);
        return Join(
            Band(0, 30, sides: 16).Painted(Dusk.Shaded()).Moved(0, Floor, 0),
            Repeat(Tiers, row => Wall(Tier(row).Distance - 0.45f, Floor, Tier(row).Height + 0.42f)
                .Graded(Dusk, Color.Hex(0x6A4FCC), Tier(row).Height - 0.3f, Tier(row).Height + 0.42f)),
            Wall(back, Floor, top + 1.6f).Painted(Dusk),
            Repeat(41, i => Sphere(0.11f, sides: 6).Painted(Gold).Moved(Outward((i - 20) / 110f) * (back - 0.1f)))
                .Moved(0, top + 1.5f, 0),
            Repeat(41, i => Flat(new(-0.3f, 0), new(0.3f, 0), new(0, -0.6f)).Painted(Bright[i % 6])
                .Moved(0, top + 1.3f, 0.2f - back).Turned(yaw: (i - 19.5f) * 360 / 110)));

        static Shape Wall(float distance, float from, float to) =>
            Surface(24, 1, (u, v) => Outward(0.22f - 0.44f * u) * distance + Vector3.UnitY * float.Lerp(from, to, v));
    }

    /// <summary>A shaft of light that hangs from the origin.</summary>
    public static Shape Beam() => Flat(new(0.08f, 0), new(-0.08f, 0), new(-1, -8), new(1, -8))
        .Graded(Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f), -8, 0);

    /// <summary>The lobby's wall of rays, and a floor in the two corners' colours.</summary>
    public static Shape Sunburst()
    {
        const int rays = 28;
        var wall = Repeat(rays, i =>
        {
            var hue = i < rays / 2 ? Palette.Blue : Palette.Red;
            return Surface(1, 3, (u, v) => Outward((i + u) / rays) * 14 * (1 - v) * (1 - v)).Painted(point =>
                Color.Lerp(i % 2 == 0 ? hue.Face : hue.Lip, hue.Glow, Maths.SmoothStep(3.5f, -1, point.Position.Length())));
        });
        return Join(
            wall.Turned(pitch: 90).Moved(0, 0.6f, -2.5f),
            Side(Palette.Blue),
            Side(Palette.Red).Mirrored());

        static Shape Side(Hue hue) => Mat(12, 14).Painted(hue.Lip.Shaded()).Moved(6, -0.13f, 4.5f)
            + (Band(0, 0.62f, sides: 32).Painted(Cream) + Lathe(32, (0.68f, -0.13f), (0.68f, -0.03f), (0.62f, 0)).Painted(Gold))
            .Moved(0.75f, 0, 0);
    }
}
