/*
 * Sculpts each hairstyle from the caps, locks and beards of Hair, placed with Skull's directions:
 * degrees around the head, then degrees up. The recipes take no physique, because Garment fits the
 * result to a head afterwards. Dyed repaints every point it is given, so hair is joined and dyed
 * first, and anything with colours of its own, such as a hoop, a daisy or a crown, is added after
 * that.
 */
using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Skull;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The hairstyles of the store, on the lean head about the origin.</summary>
internal static class Hairstyles
{
    public static Shape Quiff() => Join(
        Hair.Short(),
        Hair.Lock(0.085f, Toward(42, 56), Toward(5, 57, 0.06f), Toward(-34, 54, 0.07f), Toward(-56, 52, 0.14f)),
        Hair.Lock(0.08f, Toward(60, 60), Toward(20, 74, 0.06f), Toward(-40, 70, 0.09f), Toward(-65, 66, 0.17f)),
        Hair.Lock(0.07f, Toward(120, 62), Toward(170, 80, 0.035f), Toward(-110, 70, 0.1f)),
        Hair.Lock(0.055f, Toward(36, 50), Toward(54, 40, 0.025f), Toward(70, 28, 0.04f)),
        Hair.Moustache(1, 0.035f)).Dyed(Chestnut);

    public static Shape Afro()
    {
        // The square root traces a quarter circle, so the thickness swells quickly from 0.03 at
        // the edge and levels off at 0.17 on the crown.
        var cloud = Hair.Cap((_, up) => 0.03f + 0.14f * MathF.Sqrt(up * (2 - up)), [52, 48, 22, 8, -14, -30, -34], 5);
        var curl = Ellipsoid(0.135f, 0.135f, 0.21f, 8).Moved(0, 0.355f, -0.04f);
        // Seven copies fan out from roll -81 to 81, with the fourth upright.
        var curls = Repeat(7, i => curl.Turned(roll: 27 * (i - 3))).Moved(0, 0.035f, 0);
        return Join(cloud, curls, Hair.Beard(0)).Dyed(Cocoa);
    }

    public static Shape Ponytail()
    {
        // The tail and its bobble are both placed from this point, so they move together when it
        // changes.
        var root = Toward(140, 68, 0.06f);
        var tail = Hair.Lock(
            0.1f, root + new Vector3(0.02f, 0.05f, -0.01f), root + new Vector3(0.14f, 0.09f, -0.07f),
            root + new Vector3(0.26f, -0.02f, -0.13f), root + new Vector3(0.28f, -0.24f, -0.14f),
            root + new Vector3(0.38f, -0.4f, -0.1f));
        var hoop = Torus(0.042f, 0.01f, 10, 4).Turned(pitch: 90, yaw: 30).Moved(Toward(86, -24, 0.04f));
        return Join(
            (Parted() + tail).Dyed(Blond),
            Ellipsoid(0.1f, 0.05f, 0.1f, 8).Moved(root).Painted(Pink),
            hoop.Paired().Painted(Teal));
    }

    public static Shape Mohawk() => Hair.Short(0.018f).Dyed(Charcoal) + Repeat(5, i =>
    {
        // The spikes keep 31 degrees apart over the crown. Past the top the angle is counted up
        // from the back instead: the third would be at 112 in front, which is 180 - 112 = 68
        // behind.
        var (around, up) = i < 2 ? (0, 50 + 31 * i) : (180, 130 - 31 * i);
        return Vase(7, (0.06f, -0.01f), (0.074f, 0.06f), (0.045f, 0.16f), (0.014f, 0.25f), (0, 0.265f))
            .Graded(Pink, Gold, 0.05f, 0.3f).Pointing(Toward(around, up)).Moved(Toward(around, up));
    });

    public static Shape Bob()
    {
        // Hair at the face stays 0.035 thick. Farther round than 0.4 it flares to about 0.085 near
        // the edge, and thins again toward the crown.
        var bell = Hair.Cap(
            (around, up) => 0.035f + 0.05f * Maths.SmoothStep(0.2f, 0.4f, around) * MathF.Pow(1 - up, 2),
            [54, 50, 42, 26, -26, -34, -36, -36, -36, -36, -36, -36, -36],
            rows: 6);
        var fringe = Hair.Lock(
            0.068f, Toward(34, 60), Toward(-6, 57, 0.02f), Toward(-46, 40, 0.025f), Toward(-62, 8, 0.04f));
        // A flower shows only from its front, so a second one, turned about, serves as its back.
        var daisy = (Trimmings.Flower(0.08f, White, Gold) + Trimmings.Flower(0.08f, White, Green).Turned(yaw: 180))
            .Turned(-25, 35).Moved(Toward(48, 42, 0.075f));
        var flick = Hair.Lock(0.09f, Toward(100, 4, -0.02f), Toward(98, -26, 0.06f), Toward(94, -19, 0.17f));
        return Join(bell, fringe, flick.Paired()).Dyed(Ginger) + daisy;
    }

    public static Shape Crown()
    {
        var band = Lathe(12, (0.155f, 0), (0.17f, 0.02f), (0.185f, 0.09f), (0.165f, 0.09f), (0, 0.06f));
        var point = Lathe(4, (0.075f, 0), (0.008f, 0.11f)).Scaled(1, 1, 0.3f)
            + Sphere(0.022f, 5).Moved(0, 0.115f, 0);
        // At height 0.052 the band's profile is about 0.177 wide, so the jewels at 0.178 sit right
        // on it.
        var crown = (band + point.Turned(pitch: 14).Moved(0, 0.075f, 0.168f).Around(6)).Painted(Gold)
            + Trimmings.Button(0.03f, 6).Moved(0, 0.052f, 0.178f).Around(6).Painted(Red);
        // Two rolls lie one above the other, 22 degrees apart, and Paired repeats them on the
        // other side.
        var roll = Repeat(2, i =>
            Limb(Toward(76, 24 - 22 * i, 0.045f), Toward(112, 20 - 22 * i, 0.045f), 0.056f, 0.058f, 7));
        return (Parted() + roll.Paired() + Hair.Moustache(1.1f, 0.06f)).Dyed(Silver)
            + crown.Moved(0, 0.255f, 0).Turned(pitch: -4, roll: -9);
    }

    /// <summary>Hair that falls to both sides from a parting in the middle.</summary>
    public static Shape Parted() => Hair.Cap(0.028f, 56, 50, 42, 32, 18, 6, 10, 0, -20, -30, -34, -36, -36)
        + Hair.Lock(0.055f, Toward(10, 58), Toward(40, 44, 0.012f), Toward(62, 20, 0.012f), Toward(70, -4, 0.012f))
            .Paired();
}
