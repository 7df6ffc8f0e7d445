/*
 * Models fruit, vegetables and a mushroom as Shape values for the entries in Foods.Ladder. Curved
 * parts are tubes whose path and thickness are functions of t from 0 to 1, and round ones are
 * spheres or profiles with details set on them. Radii and joints that several parts need are held
 * in one local, so the parts stay attached when it changes. Stems and leaves begin slightly inside
 * the body they grow from.
 */
using static SecondHelping.Content.Pantry;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The foods that grow.</summary>
internal static class Produce
{
    public static Shape Pea()
    {
        // The first list is the path and the second the radius along it, both from left to right,
        // so the pod is thickest in the middle and thin at its ends.
        var pod = Tube(
            Smooth.Through(new(-0.6f, 0.36f, 0), new(-0.3f, 0.17f, 0), new(0.3f, 0.17f, 0), new(0.58f, 0.34f, 0)),
            Smooth.Through(0.015f, 0.16f, 0.2f, 0.17f, 0.04f), sides: 10, rings: 10);
        var stalk = Tube(
            Smooth.Through(new(0.56f, 0.33f, 0), new(0.64f, 0.45f, 0), new(0.57f, 0.56f, 0)), _ => 0.03f, 5, 4);
        var pea = Sphere(0.19f).Graded(Lettuce, Color.Hex(0xB4F25C), -0.15f, 0.2f);
        // The scaled peas have radii of about 0.21 and 0.16 but stand only 0.31 apart, so they
        // press into each other.
        return Join(
            pod.Graded(Color.Hex(0x2E9632), Leaf, 0, 0.3f),
            stalk.Painted(Leaf),
            pea.Scaled(1.12f).Moved(0, 0.34f, 0.06f),
            pea.Scaled(0.85f).Moved(0.31f, 0.34f, 0.05f).Paired()).Turned(roll: -12);
    }

    public static Shape Cherries()
    {
        // Squeezes y near the axis to make a dimple at top and bottom: by 25% at the centre, about
        // 14% at 0.1 out, and next to nothing at the side.
        var fruit = Sphere(0.27f, sides: 16)
            .Warped(p => p with { Y = p.Y * (1 - 0.25f * MathF.Exp(-60 * (p.X * p.X + p.Z * p.Z))) })
            .Graded(Color.Hex(0xC4143A), Color.Hex(0xFF3B4A), -0.2f, 0.15f);
        var fork = new Vector3(0.06f, 0.98f, 0);
        return Join(
            Hanging(new Vector3(-0.25f, 0.25f, 0.06f)),
            Hanging(new Vector3(0.26f, 0.29f, -0.05f)),
            Blade(0.45f, 0.13f, 0.1f).Turned(roll: 80).Moved(fork));

        // The stalk starts 0.18 above the fruit's centre, under the dimple at about 0.2, and ends
        // at the shared fork, where the leaf also starts. Painted applies to the tube alone.
        Shape Hanging(Vector3 at) => fruit.Moved(at) + Tube(
            Smooth.Through(at + Vector3.UnitY * 0.18f, new Vector3(at.X * 0.7f, 0.74f, 0), fork), _ => 0.026f, 5, 5)
            .Painted(Color.Hex(0x6B9E2E));
    }

    public static Shape Carrot()
    {
        var root = Vase(
                12, (0, 0), (0.05f, 0.04f), (0.1f, 0.22f), (0.15f, 0.42f), (0.195f, 0.62f), (0.2f, 0.75f),
                (0.13f, 0.83f), (0, 0.84f))
            .Graded(Color.Hex(0xFF7A14), Color.Hex(0xFF9A2B), 0, 0.8f);
        // The radius 0.104 + 0.04i follows the root's width at each height and lies just under its
        // skin, so only part of the tube shows. Odd and even grooves run in opposite directions.
        var grooves = Repeat(3, i => Tube(
                t => Outward(0.5f + (i % 2 * 2 - 1) * 0.24f * t) * (0.104f + 0.04f * i), t => 0.006f + 0.009f * t, 4, 4)
            .Moved(0, 0.25f + 0.17f * i, 0));
        // Leaves fan from -40 to 40 degrees, longest in the middle at 0.5 and 0.38 at the ends.
        // Odd ones also lean by pitch -25, which separates them in depth.
        var tuft = Repeat(5, i =>
            Blade(0.5f - 0.06f * Math.Abs(i - 2), 0.085f, 0.1f).Turned(i % 2 * -25, 0, i * 20 - 40));
        return Join(root, grooves.Painted(Color.Hex(0xD95408)).Trimming(), tuft.Moved(0, 0.78f, 0))
            .Moved(0, -0.15f, 0).Turned(roll: -22);
    }

    public static Shape WatermelonSlice()
    {
        var seed = Dab(0.03f, Liquorice, sides: 6).Scaled(0.8f, 1, 1.5f).Turned(pitch: 90);
        // Seeds are moved down first and then rolled, so they swing around the centre of the cut
        // edge in two arcs. Their z of 0.085 is half the flesh's depth of 0.17.
        var seeds = Repeat(4, i => seed.Moved(0, -0.3f, 0.085f).Turned(roll: i * 38 - 57))
            + Repeat(3, i => seed.Moved(0, -0.16f, 0.085f).Turned(roll: i * 50 - 50));
        // Each inner layer is 0.01 deeper than the one around it, so it stands out on both faces
        // and the outer one shows as a rim.
        return Join(
                Half(0.56f, 0.15f, -0.02f).Painted(Color.Hex(0x239A45)),
                Half(0.5f, 0.16f, -0.01f).Painted(Color.Hex(0xDDF7B0)).Trimming(),
                Half(0.45f, 0.17f, 0).Graded(Color.Hex(0xFF6B72), Color.Hex(0xFF3550), -0.45f, -0.1f),
                (seeds + seeds.Turned(yaw: 180)).Trimming())
            .Turned(12, 18, 14).Moved(0, 0.54f, 0);

        // Nineteen points, 10 degrees apart, from right to left through the bottom. The ends lie
        // at top, and the lowest point is always -radius: top - (radius + top).
        static Shape Half(float radius, float depth, float top) => Slab(depth, 0.015f,
        [
            .. Enumerable.Range(0, 19).Select(i => new Vector2(
                radius * float.CosPi(i / 18f), top - (radius + top) * float.SinPi(i / 18f))),
        ]);
    }

    public static Shape Pineapple()
    {
        var radii = new Vector3(0.29f, 0.4f, 0.29f);
        var scale = Lathe(4, (0.125f, -0.025f), (0, 0.05f))
            .Graded(Color.Hex(0xF59E1B), Color.Hex(0xFFE45C), -0.03f, 0.04f);
        // Odd rows shift by half a step, so scales sit between those below. Their width follows
        // the fruit's bulge, from about 0.66 in the end rows to 0.95 in the middle.
        var fruit = Ellipsoid(radii.X, radii.Y, radii.Z).Painted(Color.Hex(0xE8961E))
            + Repeat(7, row => Repeat(8, i => scale
                .Scaled(0.25f + 0.7f * float.SinPi(0.2f + row * 0.1f), 1, 0.92f)
                .SetOn(radii, (i + row % 2 / 2f) / 8, 0.2f + row * 0.1f))).Trimming();
        var crown = Blade(0.36f, 0.08f, 0.55f).Turned(pitch: 22).Around(6)
            + Blade(0.5f, 0.08f, 0.3f).Turned(4, 30).Around(5);
        return (fruit + crown.Moved(0, 0.33f, 0)).Moved(0, 0.39f, 0);
    }

    public static Shape GiantMushroom()
    {
        var radii = new Vector3(0.52f, 0.42f, 0.52f);
        var cap = Surface(18, 6, (u, v) => OnSphere(u, 0.47f + 0.53f * v) * radii)
            .Graded(Color.Hex(0xDC2638), Color.Hex(0xFF5544), 0, 0.35f);
        var gills = Lathe(18, (0, -0.08f), (0.44f, -0.09f), (0.518f, -0.035f)).Painted(Color.Hex(0xF2CFA0));
        // Shrinking the radii by 1% sinks the spots slightly into the cap. Rings of seven and five
        // are followed by a single spot on the top.
        var spots = Join(
            Repeat(7, i => Dab(i % 2 == 0 ? 0.085f : 0.06f, Cream).SetOn(radii * 0.99f, (i + 0.2f) / 7, 0.59f)),
            Repeat(5, i => Dab(0.09f, Cream).SetOn(radii * 0.99f, (i + 0.5f) / 5, 0.77f)),
            Dab(0.08f, Cream).Moved(0, radii.Y, 0));
        var stalk = Vase(12, (0, 0), (0.17f, 0), (0.23f, 0.08f), (0.22f, 0.2f), (0.16f, 0.38f), (0.15f, 0.55f))
            .Graded(Dough, Cream, 0, 0.25f);
        // The turn and move bind to the Join alone, so the cap tilts while the stalk stays
        // upright. The 0.55 lift is the stalk's height.
        return stalk + Join(cap, gills, spots).Turned(-4, 0, 8).Moved(-0.02f, 0.55f, 0);
    }
}
