/*
 * Cuts every top from the wearer's own anatomy, so that it fits each physique. A recipe takes the
 * trunk from Loose, covers it with coloured bands or quilts, pins ornaments to it and adds sleeves
 * built on one arm and copied to the other. On the trunk, u runs around the body from the back and
 * v runs up from the waist to the neck. Rolls at the hem, collar and cuffs lie over the ends of
 * the cloth, so their ranges must keep overlapping those of the bands.
 */
using static SecondHelping.Content.Anatomy;
using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Form;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>Shirts and jackets. They lie farther from the skin than the bottoms, over whose waist they hang.</summary>
internal static class Tops
{
    /// <summary>
    /// The least distance from the body to the cloth. Sleeves use it too, so they meet the trunk at
    /// the shoulder, where Loose has come down to the same value.
    /// </summary>
    private const float Cloth = 0.014f;
    private const float Shoulders = 0.72f;

    public static Shape Tee(Anatomy body)
    {
        var trunk = Loose(body);
        // Each band runs from the end of the one before it up to its own height: red to 0.42,
        // cream to 0.455, then red again. The last ends at Neck + 0.02, which is inside the
        // collar's roll.
        return Join(
            trunk.Bands(Waist, (0.42f, Red), (0.455f, Cream), (Neck + 0.02f, Red)),
            trunk.Pin(Trimmings.Cutlery().Scaled(body.Stretch * 0.92f), Front, 0.62f),
            Edges(trunk, hem: Crimson, collar: Cream),
            Sleeves(body.Arm.Lifted(Cloth), 0.53f, Color.Lerp(Red, Crimson, 0.3f), Cream));
    }

    public static Shape Vest(Anatomy body)
    {
        var trunk = Loose(body);

        // From the breastbone or the spine, over a strap, to under the arm.
        var cut = Smooth.Through(0.69f, 0.72f, 0.81f, 0.9f, 0.84f, 0.69f, 0.64f, 0.62f, 0.62f);
        var one = Trimmings.Print(
            new(-0.02f, -0.06f), new(0.016f, -0.06f), new(0.016f, 0.02f), new(0.04f, 0.012f), new(0.04f, 0.04f),
            new(0.006f, 0.06f), new(-0.02f, 0.06f));
        // The skin starts at 0.58, under the lowest point of the cut at 0.62, so that no gap opens
        // at the armholes. The gold cloth and its plum border share the Trim line and the same 32
        // steps, so they meet without a seam.
        return Join(
            body.Bust(0.58f, Neck),
            trunk.Between(_ => Waist + 0.04f, Trim, across: 32, rows: 5).Painted(Gold),
            trunk.Between(Trim, Edge, across: 32, rows: 1).Painted(Plum),
            trunk.Between(_ => Waist - 0.015f, _ => Waist + 0.04f, across: 32, rows: 1).Painted(Plum),
            trunk.Pin(one.Scaled(body.Stretch), Front, 0.53f).Painted(Plum));

        // Folds the way around the body into four mirrored quarters, so one curve serves them all.
        // At u = 0 and 0.5 it reads the start of the cut, at 0.25 and 0.75 its end under the arm,
        // and at 0.125 its middle. Here u must not be negative, since % keeps the sign.
        float Edge(float u) => cut(1 - MathF.Abs(4 * u % 2 - 1));

        float Trim(float u) => Edge(u) - 0.045f;
    }

    public static Shape Hoodie(Anatomy body)
    {
        var trunk = Loose(body).Lifted(0.008f);
        // The hood hangs behind the neck, at u = 0, and widens with the physique by up to 1.3.
        var hood = Ellipsoid(0.18f, 0.15f, 0.095f, 10).Scaled(body.Physique.Between(1, 1.3f), 1, 1).Turned(pitch: 6)
            .Moved(trunk.At(0, 0.8f) + new Vector3(0, 0.025f, -0.04f));
        var cord = trunk.Patch(0.465f, 0.62f, Neck, 0.01f, 0.02f)
            + trunk.Pin(Trimmings.Button(0.018f, 6), 0.465f, 0.62f);
        return Join(
            trunk.Bands(Waist, (Neck, Green)),
            trunk.Roll(Waist - 0.02f, Waist + 0.04f, 0.01f).Painted(Forest),
            trunk.Roll(Neck - 0.06f, Neck + 0.06f, 0.034f).Painted(Forest),
            hood.Bound(Bones.Chest).Painted(Green),
            trunk.Patch(Front, 0.42f, 0.54f, 0.24f, 0.15f).Painted(Forest),
            cord.Paired().Painted(White).Trimming(),
            Sleeves(body.Arm.Lifted(Cloth + 0.006f), 0.1f, Green, Forest));
    }

    public static Shape BeachShirt(Anatomy body)
    {
        var trunk = Loose(body);
        // The first flower is 0.065 past the front and the last 0.934, which leaves the buttons a
        // gap of equal width on both sides. The heights go 0.43, 0.65, 0.54 and repeat, so the
        // pink ones, every third, are all in the lowest row.
        var flowers = Repeat(12, i => trunk.Pin(
            Trimmings.Flower(0.04f * body.Stretch, i % 3 == 0 ? Pink : White, Gold).Turned(roll: 40 * i),
            Front + 0.065f + 0.079f * i,
            0.43f + 0.11f * (i * 2 % 3)));
        return Join(
            trunk.Bands(Waist, (Neck + 0.02f, Teal)),
            flowers,
            Buttons(body, trunk, Front).Painted(White),
            Lapels(body, trunk).Painted(Cream),
            Edges(trunk, hem: Teal, collar: Cream),
            Sleeves(body.Arm.Lifted(v => Cloth + 0.06f * MathF.Max(0, LimbFrame.RootV - v)), 0.4f, Teal, Cream));
    }

    public static Shape Puffer(Anatomy body)
    {
        var trunk = Loose(body);
        var arm = body.Arm.Lifted(Cloth);
        // Each quilt starts where the last one ends: 0.31, 0.44, 0.57 and 0.70. The buttons start
        // at 0.375, the middle of the first, and take the same step of 0.13, so each sits on the
        // bulge of its own quilt. Change these numbers together.
        return Join(
            Repeat(4, i => trunk.Quilt(0.31f + 0.13f * i, 0.44f + 0.13f * i, 0.042f)
                .Painted(i == 2 ? White : Orange)),
            trunk.Roll(0.81f, Neck + 0.07f, 0.036f).Painted(Navy),
            Buttons(body, trunk.Lifted(0.037f), Front, from: 0.375f, step: 0.13f, count: 4).Painted(Navy),
            Repeat(3, i => arm.Quilt(0.08f + 0.22f * i, 0.3f + 0.22f * i, 0.03f)).Painted(Orange).OnBothSides(),
            (arm.Lifted(0.004f).Band(0.73f, 1) + arm.Roll(0.02f, 0.1f, 0.004f)).Painted(Navy).OnBothSides());
    }

    public static Shape Regalia(Anatomy body)
    {
        var trunk = Loose(body);
        var medal = Trimmings.Button(0.06f, 10).Painted(Gold)
            + Trimmings.Star(0.04f).Moved(0, 0, 0.022f).Painted(White);
        var epaulette = Ellipsoid(0.085f, 0.085f, 0.032f, 8).Scaled(body.Physique.Between(1, 1.5f));
        // The cape spans 0.2 to either side of the spine. From neck to hem it moves away from the
        // back, from 0.02 to 0.11, while the cubic drop lengthens mainly the lowest part: 0.3 at
        // the hem but under 0.04 halfway up. It follows the chest at the top and the hem bone at
        // the bottom.
        var cape = Surface(8, 5, (u, v) =>
            trunk.At((u - 0.5f) * 0.4f, float.Lerp(0.36f, Neck, v), 0.02f + 0.09f * (1 - v))
            - Vector3.UnitY * 0.3f * MathF.Pow(1 - v, 3)).Bound(point => new(Bones.Hem, Bones.Chest, point.Uv.Y));
        // The cape is a single sheet, so it is joined with its own reverse to be seen from both
        // sides.
        return Join(
            trunk.Bands(Waist, (Neck, Plum)),
            trunk.Patch(Front, Waist + 0.055f, Neck, 0.05f, 0.26f).Painted(White),
            trunk.Roll(Waist - 0.02f, Waist + 0.06f, 0.012f).Painted(Gold),
            trunk.Roll(Neck - 0.08f, Neck + 0.06f, 0.04f).Painted(White),
            trunk.Pin(medal.Scaled(body.Stretch), Front, 0.58f),
            (cape + cape.InsideOut()).Painted(Crimson),
            body.Arm.Lifted(Cloth).Pin(epaulette, 0.25f, 0.92f).Painted(Gold).OnBothSides(),
            Sleeves(body.Arm.Lifted(Cloth), 0.1f, Plum, Gold));
    }

    public static Shape CooksWhites(Anatomy body)
    {
        var trunk = Loose(body);
        // The buttons stand beside the front line and are paired, which makes two columns of
        // three.
        return Join(
            trunk.Bands(Waist, (Neck, White)),
            Buttons(body, trunk, 0.44f, from: 0.45f, step: 0.1f).Paired().Painted(Navy),
            trunk.Roll(Waist - 0.01f, Waist + 0.05f, 0.008f).Painted(Red),
            Neckerchief(trunk),
            Sleeves(body.Arm.Lifted(Cloth), 0.25f, White, Silver));
    }

    public static Shape Waistcoat(Anatomy body)
    {
        var trunk = Loose(body);
        // The cream shirt front is a wedge that opens upward: where Uv.Y is 0.8, it reaches 0.1 to
        // each side. The buckle's height, Waist + 0.015, is the middle of the belt, and its lift
        // of 0.01 matches the belt's thickness.
        return Join(
            trunk.Bands(Waist, (Neck, Leather)).PaintedWhere(p => p.Uv.Y / 8 - MathF.Abs(p.Uv.X - Front), Cream),
            trunk.Roll(Waist - 0.02f, Waist + 0.05f, 0.01f).Painted(Cocoa),
            trunk.Lifted(0.01f).Pin(Trimmings.Button(0.045f * body.Stretch), Front, Waist + 0.015f).Painted(Gold),
            trunk.Pin(Trimmings.Star(0.045f * body.Stretch), 0.635f, 0.64f).Painted(Gold),
            Neckerchief(trunk),
            Sleeves(body.Arm.Lifted(Cloth), 0.13f, Cream, Leather));
    }

    public static Shape Stripes(Anatomy body)
    {
        var trunk = Loose(body);
        // Eight stripes of 0.07 each, where the end of one is the start of the next.
        return Join(
            Repeat(8, i => trunk.Bands(Waist + 0.07f * i, (Waist + 0.07f * (i + 1), i % 2 == 0 ? White : Navy))),
            trunk.Roll(Waist - 0.02f, Waist + 0.07f, 0.014f).Painted(Crimson),
            Sleeves(body.Arm.Lifted(Cloth), 0.4f, White, Navy));
    }

    private static Shape Neckerchief(Form trunk)
    {
        // The tails are moved down before they are turned, so they swing out from the knot and not
        // about their own middles.
        var knot = Sphere(0.028f, 6)
            + Ellipsoid(0.026f, 0.055f, 0.016f, 6).Moved(0, -0.05f, 0).Turned(roll: 32).Paired();
        return (trunk.Roll(Neck - 0.04f, Neck + 0.06f, 0.022f) + trunk.Lifted(0.016f).Pin(knot, Front, 0.79f))
            .Painted(Red);
    }

    /// <summary>
    /// The cloth hangs 0.03 from the body at the waist, to clear the bottoms, and closes in to
    /// 0.014 at the shoulders.
    /// </summary>
    private static Form Loose(Anatomy body) =>
        body.Trunk.Lifted(v => Cloth + 0.016f * (1 - Maths.SmoothStep(Waist, Shoulders, v)));

    private static Shape Edges(Form trunk, Color hem, Color collar) =>
        trunk.Roll(Waist - 0.015f, Waist + 0.025f, 0.006f).Painted(hem)
        + trunk.Roll(Neck - 0.035f, Neck + 0.04f, 0.012f).Painted(collar);

    /// <summary>
    /// Along the arm, v grows from hand to shoulder, so a smaller end makes a longer sleeve: 0.1
    /// for the hoodie, 0.53 for the tee. The cuff starts 0.06 before the end, so an end below 0.06
    /// would push it past the start of the arm.
    /// </summary>
    private static Shape Sleeves(Form arm, float end, Color cloth, Color cuff) =>
        (arm.Bands(end, (1, cloth)) + arm.Roll(end - 0.06f, end + 0.04f, 0.006f).Painted(cuff)).OnBothSides();

    private static Shape Buttons(
        Anatomy body, Form on, float u, float from = 0.42f, float step = 0.11f, int count = 3) =>
        Repeat(count, i => on.Pin(Trimmings.Button(0.016f * body.Stretch), u, from + step * i)).Trimming();

    private static Shape Lapels(Anatomy body, Form trunk)
    {
        // Only one lapel is drawn; Paired adds its mirror image across the front.
        var lapel = Slab(0.024f, 0.008f, new(-0.05f, 0.03f), new(0.055f, 0.04f), new(0.02f, -0.055f));
        return trunk.Pin(lapel.Scaled(body.Stretch), 0.44f, 0.77f).Paired();
    }
}
