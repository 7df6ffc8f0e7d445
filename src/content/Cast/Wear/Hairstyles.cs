using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Skull;

namespace SecondHelping.Content;

/// <summary>The hairstyles of the store, on the lean head about the origin.</summary>
internal static class Hairstyles
{
    public static Shape Quiff() => Shapes.Join(
        Hair.Short(),
        Hair.Lock(0.085f, Toward(38, 52), Toward(5, 54, 0.06f), Toward(-32, 50, 0.075f), Toward(-52, 50, 0.15f)),
        Hair.Lock(0.08f, Toward(60, 60), Toward(20, 74, 0.06f), Toward(-40, 70, 0.09f), Toward(-65, 66, 0.17f)),
        Hair.Lock(0.07f, Toward(120, 62), Toward(170, 80, 0.035f), Toward(-110, 70, 0.1f)),
        Hair.Lock(0.055f, Toward(36, 50), Toward(54, 40, 0.025f), Toward(70, 28, 0.04f))).Dyed(Chestnut);

    public static Shape Afro()
    {
        var curls = Shapes.Repeat(8, i => Curl(22 + 45 * i, 52 - 20 * float.SinPi((i + 0.5f) / 8), 0.125f))
            + Shapes.Repeat(5, i => Curl(180 + 38 * (i - 2), -2, 0.11f));
        return (Hair.Short() + curls + Shapes.Ellipsoid(0.27f, 0.2f, 0.26f, 10).Moved(0, 0.27f, -0.03f)).Dyed(Cocoa);

        static Shape Curl(float around, float up, float radius) => Shapes.Sphere(radius, 8).Moved(Toward(around, up, 0.06f));
    }

    public static Shape Bunches()
    {
        var root = Toward(100, 36, 0.04f);
        var bunch = Hair.Lock(
            0.095f, root + new Vector3(0.06f, 0.04f, 0), root + new Vector3(0.16f, -0.02f, 0),
            root + new Vector3(0.17f, -0.17f, 0), root + new Vector3(0.23f, -0.27f, 0));
        return (Parted() + bunch.Paired()).Dyed(Blond) + Shapes.Sphere(0.055f, 8).Moved(root).Paired().Painted(Pink);
    }

    public static Shape Mohawk() => Hair.Short(0.008f).Dyed(Charcoal) + Shapes.Repeat(6, i =>
    {
        var (around, up) = i < 2 ? (0, 52 + 25 * i) : (180, 128 - 25 * i);
        return Hair.Lock(0.07f, Toward(around, up), Toward(around, up, 0.1f), Toward(around, up + (i < 2 ? 5 : -5), 0.21f))
            .Painted(point => Color.Lerp(Pink, Gold, point.Uv.Y * point.Uv.Y));
    });

    public static Shape Bob()
    {
        var curtain = Shapes.Repeat(7, i => Hair.Lock(
            0.085f, Toward(75 + 35 * i, 35), Toward(75 + 35 * i, 0, 0.025f), Toward(75 + 35 * i, -22, 0.05f),
            Toward(75 + 35 * i, -24, 0.14f)));
        var fringe = Hair.Cap(0.04f, 40, 40, 39, 34, 16, -12, -20, -24, -28, -30, -32, -32, -32);
        return (fringe + curtain).Dyed(Ginger)
            + Trimmings.Flower(0.065f, White, Gold).Turned(Rotations.Facing(Toward(42, 45))).Moved(Toward(42, 45, 0.05f));
    }

    public static Shape Crown()
    {
        var band = Shapes.Lathe(12, (0.155f, 0), (0.17f, 0.02f), (0.185f, 0.09f), (0.165f, 0.09f), (0, 0.06f));
        var point = Shapes.Lathe(4, (0.075f, 0), (0.008f, 0.11f)).Scaled(1, 1, 0.3f) + Shapes.Sphere(0.022f, 5).Moved(0, 0.115f, 0);
        var crown = (band + point.Turned(pitch: 14).Moved(0, 0.075f, 0.168f).Around(6)).Painted(Gold)
            + Trimmings.Button(0.03f, 6).Moved(0, 0.052f, 0.178f).Around(6).Painted(Red);
        var roll = Shapes.Repeat(2, i => Shapes.Limb(Toward(72, 24 - 20 * i, 0.03f), Toward(118, 20 - 20 * i, 0.03f), 0.05f, 0.055f, 7));
        return (Parted() + roll.Paired()).Dyed(Silver) + crown.Moved(0, 0.255f, 0).Turned(pitch: -4, roll: -9);
    }

    /// <summary>Hair that falls to both sides from a parting in the middle.</summary>
    public static Shape Parted() => Hair.Cap(0.028f, 56, 50, 42, 32, 18, 6, 10, 0, -20, -30, -34, -36, -36)
        + Hair.Lock(0.055f, Toward(10, 58, 0.005f), Toward(40, 42, 0.012f), Toward(62, 20, 0.012f), Toward(70, -4, 0.012f)).Paired();
}
