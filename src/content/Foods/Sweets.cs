/*
 * Models sweets and baked goods, many of them from surfaces and tubes given as formulas of u, v or
 * t. Outward turns a share of a turn into a horizontal direction, and the formulas add a height to
 * it to make coils, cones and spirals. Toppings are positioned from the same measures as the
 * surface below them, so both must change together. Nothing random carries over between builds.
 */
using static SecondHelping.Content.Pantry;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The foods from the sweet shop and the bakery.</summary>
internal static class Sweets
{
    public static Shape Lollipop()
    {
        // Reach goes from 0 to 1 and back as v runs from one face to the other. Coiled turns a
        // point by 0.45 × reach², 162 degrees at the rim and none at the centre, which bends
        // straight stripes into spirals.
        var sweet = Surface(18, 16, (u, v) => Coiled(u, float.SinPi(v), -0.09f * float.CosPi(v)))
            .Painted(Color.Hex(0xFF4F96))
            .Striped(6, Cream);
        var bow = Vase(5, (0, 0), (0.07f, 0.14f), (0, 0.16f)).Turned(roll: 100).Paired() + Sphere(0.045f, sides: 6);
        return Join(
            Limb(new(0, -0.12f, 0), new(0, 0.4f, 0), 0.035f, 0.035f, sides: 6).Painted(Cream),
            bow.Painted(Sky).Moved(0, 0.24f, 0.02f),
            sweet.Turned(pitch: 90).Moved(0, 0.66f, 0)).Turned(roll: -10);

        static Vector3 Coiled(float u, float reach, float y) =>
            Outward(u + 0.45f * reach * reach) * 0.36f * reach + Vector3.UnitY * y;
    }

    public static Shape Doughnut()
    {
        const float radius = 0.32f, thickness = 0.19f;
        // Created inside the method, so each build starts from a new one instead of continuing
        // where the last build stopped.
        var dice = new Dice(5);
        var sprinkles = Repeat(14, i =>
        {
            // Sprinkles alternate between leaning outward (0.5) and inward (-0.3). Going out by
            // the ring's radius and then along up by its thickness puts them exactly on the
            // unsquashed surface.
            var (outward, lean) = (Outward(i / 14f), i % 2 == 0 ? 0.5f : -0.3f);
            var up = Vector3.Normalize(Vector3.UnitY + outward * lean);
            // Every third sprinkle is Cream. The others take a Candy colour by i % 4, with index
            // 2, Tomato, replaced by Sky. The yaw must come before Pointing, while the sprinkle
            // still lies flat.
            return Limb(new(-0.035f, 0, 0), new(0.035f, 0, 0), 0.019f, 0.019f, sides: 4)
                .Painted(i % 3 == 0 ? Cream : Candy[i % 4 == 2 ? 0 : i % 4])
                .Turned(yaw: dice.Range(0f, 180)).Pointing(up).Moved(outward * radius + up * thickness);
        });
        var ring = Torus(radius, thickness, sides: 24, rings: 10)
            .Painted(p => Color.Lerp(Dough, Crust, MathF.Abs(p.Normal.Y)))
            .PaintedWhere(p => p.Position.Y - 0.085f + 0.03f * Ripple(p.Position, 6), Berry);
        return (ring + sprinkles.Trimming()).Scaled(1, 0.9f, 1).Turned(40, 0, 8).Moved(0, 0.38f, 0);
    }

    public static Shape Cupcake()
    {
        var cup = Lathe(20, (0, 0), (0.26f, 0), (0.28f, 0.03f), (0.39f, 0.38f))
            .Painted(Sky).Striped(20, Color.Hex(0xB8E6FF));
        // Winds 2.4 turns inward while rising from 0.5 to 0.84, and thins from 0.145 to 0.105.
        var swirl = Tube(
            t => Outward(2.4f * t) * 0.27f * (1 - t) + Vector3.UnitY * (0.5f + 0.34f * t),
            t => 0.145f - 0.04f * t, sides: 8, rings: 28);
        return Join(
            cup,
            Patty(0.43f, 0.16f).Painted(Crust).Moved(0, 0.32f, 0),
            swirl.Graded(Berry, Color.Hex(0xFFD3E8), 0.4f, 0.95f),
            Cherry(0.105f).Moved(0, 1, 0));
    }

    public static Shape IceCreamCone()
    {
        var wafer = Color.Hex(0xD98A33);
        var cone = Surface(12, 3, (u, v) => Outward(u) * 0.235f * v + Vector3.UnitY * (0.62f * v - 0.18f))
            .Painted(Color.Hex(0xF7BE66));
        // Four starting angles, from the integer i / 2, each with a strand in both directions. The
        // factor 0.25 + 0.75t takes the place of the cone's v, so strands follow its slope from a
        // quarter of the way up to the rim.
        var lattice = Repeat(8, i => Tube(
                t => Outward(i / 2 / 4f + (i % 2 * 2 - 1) * t * 0.4f) * 0.23f * (0.25f + 0.75f * t)
                    + Vector3.UnitY * (0.62f * (0.25f + 0.75f * t) - 0.18f),
                _ => 0.012f, sides: 3, rings: 5))
            .Painted(wafer);
        return Join(
            cone,
            lattice.Trimming(),
            Scoop(0.27f, Mint).Moved(0, 0.54f, 0),
            Scoop(0.235f, Berry).Turned(roll: 10).Moved(-0.02f, 0.84f, 0),
            Cherry(0.075f).Moved(-0.05f, 1.12f, 0));

        // The profile and wave are in units of the radius, so Scaled must come last. The wave
        // fades in from y = 0 down to -0.4, leaving the top round and the skirt frilled.
        static Shape Scoop(float radius, Color color) => Vase(
                16, (0, -0.55f), (0.95f, -0.55f), (1.1f, -0.36f), (0.97f, -0.18f), (0.98f, 0.15f), (0.8f, 0.6f),
                (0.45f, 0.9f), (0, 1))
            .Warped(p => p with { Y = p.Y + 0.07f * Ripple(p, 8) * Maths.SmoothStep(0, -0.4f, p.Y) })
            .Scaled(radius).Painted(color);
    }

    public static Shape PancakeStack()
    {
        var syrup = Color.Hex(0xB5541A);
        var pancake = Patty(0.42f, 0.125f).Painted(p => Color.Lerp(Dough, Crust, MathF.Abs(p.Normal.Y)));
        var pool = Lathe(15, (0.33f, 0.67f), (0.31f, 0.7f), (0, 0.71f))
            .Lobed(5, 0.1f);
        // Each drip starts within the pool, crosses the edge and hangs down to 0.36 or 0.5.
        var drips = Repeat(2, i => Tube(
                Smooth.Through(new(0, 0.68f, 0.28f), new(0, 0.64f, 0.41f), new(0, 0.36f + 0.14f * i, 0.425f)),
                Smooth.Through(0.04f, 0.034f, 0.046f), sides: 5, rings: 4)
            .Scaled(1.4f, 1, 1).Turned(yaw: i * 50 - 18));
        // Pancakes rise by 0.122 but are 0.125 thick, so they overlap slightly. The stack ends at
        // 0.673, just above the pool's lower edge at 0.67; changing the count or step means moving
        // syrup and butter.
        return Join(
            Plate(0.55f, Sky),
            Repeat(5, i => pancake.Moved(Outward(i * 0.37f) * 0.018f + Vector3.UnitY * (0.06f + i * 0.122f))),
            (pool + drips).Painted(syrup),
            RoundedBox(0.22f, 0.11f, 0.2f, 0.025f, steps: 1).Painted(Color.Hex(0xFFEB70)).Turned(yaw: 30)
                .Moved(0, 0.76f, 0)).Turned(pitch: 8);
    }
}
