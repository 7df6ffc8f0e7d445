/*
 * Builds large dishes as Shape values from the primitives in Shapes and the helpers in Pantry.
 * Foods.Ladder passes the public methods to Food as delegates, and Food wraps them in the builders
 * of its three meshes, so a dish can be built repeatedly and must come out alike. Parts are made
 * and coloured near the origin, then moved, joined and tilted as a whole. Colour bounds therefore
 * refer to a part's own coordinates, not to its final place.
 */
using static SecondHelping.Content.Pantry;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The dishes that would feed a party.</summary>
internal static class Feasts
{
    public static Shape RoastTurkey()
    {
        // Graded applies to the vase alone, so the bone keeps its Cream. The bone starts at 0.24,
        // below the vase's end at 0.28, which hides the joint.
        var leg = Vase(9, (0, -0.18f), (0.12f, -0.12f), (0.16f, 0), (0.12f, 0.14f), (0.055f, 0.27f), (0, 0.28f))
            .Graded(Golden, Roast, 0, 0.3f) + Bone(0.16f, 0.033f).Moved(0, 0.24f, 0);
        var bird = Ellipsoid(0.33f, 0.28f, 0.4f, sides: 14).Graded(Roast, Golden, -0.15f, 0.2f).Moved(0, 0.31f, 0)
            + leg.Pointing(new Vector3(-0.05f, 0.75f, 0.75f)).Moved(0.29f, 0.28f, 0.1f).Paired();
        // Lettuce lands at yaw 20, 110, 200 and 290, tomatoes at -50, -8 and 34. The bird's yaw of
        // 62 below leaves them where they are.
        var garnish = Repeat(4, i => Dab(0.13f, Lettuce, sides: 5).Moved(0, 0.1f, 0.42f).Turned(yaw: i * 90 + 20))
            + Repeat(3, i => Sphere(0.055f, sides: 6).Painted(Tomato).Moved(0, 0.13f, 0.45f).Turned(yaw: i * 42 - 50));
        return Join(Plate(0.58f, Steel), bird.Turned(yaw: 62), garnish.Trimming()).Turned(pitch: 8);
    }

    public static Shape WeddingCake()
    {
        var heart = Limb(new(0, 0.015f, 0), new(0.058f, 0.14f, 0), 0.02f, 0.072f, sides: 6).Paired().Scaled(1, 1, 0.6f);
        // Tiers have radii 0.44, 0.315 and 0.19 and stand at 0.05, 0.31 and 0.57. The last ends at
        // 0.83, where the heart sits, so another tier means raising the heart.
        return Join(
            Patty(0.52f, 0.05f).Painted(Butter),
            Repeat(3, i => Tier(0.44f - 0.125f * i).Moved(0, 0.05f + 0.26f * i, 0)),
            heart.Painted(Tomato).Moved(0, 0.83f, 0));

        // White covers heights above a wavy edge between 0.11 and 0.19. The balls reach in to
        // radius - 0.095, clear of the next tier's wall at radius - 0.125.
        static Shape Tier(float radius) => Cylinder(radius, 0.26f, 0.035f, sides: 16).Painted(Color.Hex(0xFFB3D4))
                .PaintedWhere(p => p.Position.Y - 0.15f + 0.04f * Ripple(p.Position, 8), Color.White)
            + Sphere(0.04f, sides: 4).Painted(Tomato).Moved(0, 0.275f, radius - 0.055f).Around(5).Trimming();
    }

    public static Shape MegaKebab()
    {
        var meat = RoundedBox(0.36f, 0.21f, 0.32f, 0.07f).Graded(Chocolate, Roast, -0.2f, 0.05f);
        // Patties are placed by their underside, boxes and ellipsoids by their centre: the first
        // meat spans about 0.095 to 0.305, and the lettuce starts at 0.3.
        return Join(
                Limb(new(0, -0.16f, 0), new(0, 1.2f, 0), 0.03f, 0.014f, sides: 5).Painted(Dough),
                meat.Turned(4, 25).Moved(0, 0.2f, 0),
                Patty(0.2f, 0.08f, sides: 8).Painted(Lettuce).Turned(roll: 8).Moved(0, 0.3f, 0),
                Ellipsoid(0.17f, 0.12f, 0.17f, sides: 10).Painted(Tomato).Moved(0, 0.48f, 0),
                meat.Turned(-4, -30).Moved(0, 0.69f, 0),
                Patty(0.19f, 0.07f, sides: 10).Painted(Color.Hex(0xE3B8F5)).Turned(roll: -8).Moved(0, 0.79f, 0),
                RoundedBox(0.26f, 0.15f, 0.24f, 0.05f, steps: 1).Painted(Butter).Turned(yaw: 40).Moved(0, 0.94f, 0))
            .Turned(roll: -20);
    }

    public static Shape WholeSwordfish()
    {
        var (blue, navy) = (Color.Hex(0x3D9BF5), Color.Hex(0x2B5BC9));
        var girth = Smooth.Through(0.035f, 0.11f, 0.185f, 0.19f, 0.09f);
        var body = Tube(t => new Vector3(0.74f * t - 0.44f, 0, 0), girth, sides: 12)
            .Scaled(1, 1.1f, 0.75f).Graded(blue, navy, 0.03f, 0.2f).PaintedWhere(p => -0.03f - p.Position.Y, Cream);
        // Outline points follow the edge in order. The tail's root at x = -0.4 overlaps the body,
        // which begins at -0.44.
        var fins = Slab(0.035f, 0.01f, new(-0.4f, 0.03f), new(-0.5f, 0.18f), new(-0.64f, 0.26f), new(-0.53f, 0),
                new(-0.64f, -0.24f), new(-0.5f, -0.16f), new(-0.4f, -0.03f))
            + Slab(0.035f, 0.01f, new(0.18f, 0.13f), new(0.1f, 0.33f), new(-0.06f, 0.42f), new(-0.05f, 0.26f),
                new(-0.26f, 0.1f));
        var side = Join(
            Dab(0.05f, Color.White).Turned(80, 15).Moved(0.22f, 0.035f, 0.115f),
            Dab(0.028f, Liquorice).Turned(80, 15).Moved(0.228f, 0.037f, 0.129f),
            Blade(0.22f, 0.05f, 0.2f).Painted(navy).Turned(roll: 125).Moved(0.08f, -0.04f, 0.125f));
        // The bend lowers y by 0.25x², about 0.14 at the sword's tip and nothing at x = 0. It must
        // precede the roll, while the fish still lies along x.
        return Join(
                body,
                fins.Painted(navy),
                Limb(new(0.32f, 0.015f, 0), new(0.76f, 0.015f, 0), 0.036f, 0.008f, sides: 6).Painted(Steel),
                side + side.Scaled(1, 1, -1))
            .Warped(p => p with { Y = p.Y - 0.25f * p.X * p.X }).Turned(roll: 30).Scaled(0.9f).Moved(0.12f, 0.36f, 0)
            .Mirrored();
    }

    public static Shape SoupCauldron()
    {
        var iron = Color.Hex(0x6B6699);
        var pot = Vase(16, (0, 0.07f), (0.26f, 0.09f), (0.42f, 0.21f), (0.47f, 0.37f), (0.44f, 0.5f), (0.38f, 0.6f))
            + Torus(0.4f, 0.05f, rings: 5).Moved(0, 0.61f, 0)
            + Torus(0.085f, 0.025f, sides: 8, rings: 4).Turned(pitch: 90).Moved(0.5f, 0.46f, 0).Paired()
            + Limb(new(0, 0.16f, 0.25f), new(0, 0.04f, 0.3f), 0.065f, 0.045f, sides: 5).Turned(yaw: 60).Around(3);
        var ladle = Smooth.Through(new(0, 0.6f, 0), new(-0.22f, 0.9f, 0), new(-0.33f, 1, 0), new(-0.42f, 0.95f, 0));
        // Indexed by the Repeat(5) below, so its length must be at least that count.
        Color[] morsels = [Lettuce, Tomato, Cream, Leaf, Butter];
        return Join(
                pot.Graded(Liquorice, iron, -0.2f, 0.45f),
                Lathe(16, (0.39f, 0.62f), (0, 0.66f)).Painted(Color.Hex(0xFF9A2E)),
                Repeat(5, i => Sphere(0.06f, sides: 5).Painted(morsels[i]).Moved(Outward(i * 0.17f + 0.2f) * 0.23f))
                    .Moved(0, 0.65f, 0).Trimming(),
                Tube(ladle, _ => 0.035f, sides: 5, rings: 6).Painted(Steel).Turned(yaw: -25))
            .Turned(pitch: 14);
    }
}
