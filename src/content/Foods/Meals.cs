/*
 * Models savoury foods by stacking or layering simple parts, mostly in the order a cook would.
 * Small offsets between the layers matter: they keep one surface in front of the next, or sink a
 * part so that no gap shows. Flat foods are built lying down or facing +z and then leaned to show
 * their best side. Helpers local to a method, such as Rim and Wedge, keep its layers on one
 * outline.
 */
using static SecondHelping.Content.Pantry;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The savoury foods that fit in one hand.</summary>
internal static class Meals
{
    public static Shape FriedEgg()
    {
        // The yaw between the two Lobed calls keeps the five-fold and three-fold waves from lining
        // up on the same axis, for an uneven edge. The paint browns the first 0.6 of the profile
        // coordinate.
        var white = Lathe(28, (0, 0), (0.44f, 0), (0.48f, 0.03f), (0.43f, 0.065f), (0, 0.08f))
            .Lobed(5, 0.07f).Turned(yaw: 50).Lobed(3, 0.05f)
            .Painted(p => p.Uv.Y < 0.6f ? Color.Hex(0xF7DDB0) : Color.White);
        var yolk = Ellipsoid(0.2f, 0.14f, 0.2f, sides: 16).Graded(Color.Hex(0xFF9E14), Color.Hex(0xFFCB24), 0, 0.1f);
        // Leaning by 52 degrees drops the rim by about 0.48 × sin 52 = 0.38, which the lift
        // restores.
        return (white + yolk.Moved(0.04f, 0.07f, -0.02f)).Turned(pitch: 52).Moved(0, 0.38f, 0);
    }

    public static Shape HotDog()
    {
        var bun = Limb(new(-0.34f, 0, 0), new(0.34f, 0, 0), 0.15f, 0.15f, sides: 10).Scaled(1, 1.1f, 0.85f)
            .Graded(Crust, Dough, -0.05f, 0.25f);
        var sausage = Tube(t => new Vector3(t - 0.5f, 0.25f + 0.2f * (t - 0.5f) * (t - 0.5f), 0), _ => 0.11f, 10, 5);
        // The sag mirrors the sausage's, so the line stays near its top: 0.355 against 0.36 in the
        // middle. Four waves over 24 rings leave six rings a wave; far fewer would flatten the
        // zigzag.
        var mustard = Tube(
            t => new Vector3(0.8f * t - 0.4f, 0.355f + 0.13f * (t - 0.5f) * (t - 0.5f), 0.05f * float.SinPi(8 * t)),
            _ => 0.03f, sides: 5, rings: 24);
        return Join(
                bun.Moved(0, 0.13f, 0.135f),
                bun.Moved(0, 0.17f, -0.135f),
                sausage.Painted(Color.Hex(0xD9482B)),
                mustard.Painted(Butter))
            .Turned(36, 0, -20).Moved(0, 0.12f, -0.05f);
    }

    public static Shape Drumstick()
    {
        var meat = Vase(
            14, (0, 0.22f), (0.1f, 0.22f), (0.13f, 0.3f), (0.2f, 0.42f), (0.29f, 0.56f), (0.32f, 0.7f), (0.29f, 0.84f),
            (0.18f, 0.96f), (0, 1));
        // The crumbs sit on a sphere of radius 0.318, later centred at 0.69, which matches the
        // thick end of the meat, 0.32 at 0.7.
        var crisps = Repeat(5, i =>
            Dab(0.028f, Roast, sides: 5).SetOn(new Vector3(0.318f), 0.36f + 0.065f * i, i % 2 == 0 ? 0.48f : 0.6f));
        // The bone is turned upside down to put its knuckle at the bottom. Its other end, at 0.26,
        // is hidden inside the meat, which begins at 0.22.
        return Join(
                meat.Graded(Roast, Golden, 0.25f, 0.85f),
                crisps.Moved(0, 0.69f, 0).Trimming(),
                Bone(0.3f, 0.06f).Turned(roll: 180).Moved(0, 0.26f, 0))
            .Turned(roll: -24);
    }

    public static Shape PizzaSlice()
    {
        var crust = Tube(t => Rim(t, 0.9f), _ => 0.085f, rings: 6).Painted(Crust);
        var pepperoni = Dab(0.095f, Color.Hex(0xDE3A2C), sides: 10).Turned(pitch: 90);
        var basil = Dab(0.035f, Leaf, sides: 5).Scaled(1.6f, 1, 0.8f).Turned(pitch: 90);
        var toppings = Join(
            pepperoni.Moved(0.01f, 0.33f, 0),
            pepperoni.Moved(-0.13f, 0.56f, 0),
            pepperoni.Moved(0.13f, 0.62f, 0),
            basil.Turned(roll: 40).Moved(0.1f, 0.46f, 0),
            basil.Turned(roll: -30).Moved(-0.04f, 0.69f, 0));
        // The front faces lie at z = 0.025, 0.04 and 0.055, with toppings at 0.06, so each layer
        // shows over the last. The shrinking radii leave a border of the layer beneath.
        return Join(
                Wedge(0.9f, 0.08f).Painted(Dough).Moved(0, 0, -0.015f),
                Wedge(0.86f, 0.06f).Painted(Tomato).Scaled(0.96f, 1, 1).Moved(0, 0.02f, 0.01f),
                Wedge(0.76f, 0.06f).Painted(Color.Hex(0xFFD54A)).Moved(0, 0.01f, 0.025f),
                crust,
                toppings.Moved(0, 0, 0.06f))
            .Turned(-14, 12, -12).Moved(0, -0.04f, 0);

        // Runs from -27 to 27 degrees as t goes from 0 to 1, measured from straight up, with the
        // slice's tip at the origin.
        static Vector3 Rim(float t, float radius) =>
            new Vector3(Maths.SinDegrees(54 * t - 27), Maths.CosDegrees(54 * t - 27), 0) * radius;

        // The tip plus five rim points, 13.5 degrees apart. Dividing by 4f matters, as integer
        // division would collapse the first four onto one point.
        static Shape Wedge(float radius, float depth) =>
            Slab(depth, 0.012f, [Vector2.Zero, .. Enumerable.Range(0, 5).Select(i => Rim(i / 4f, radius).XY())]);
    }

    public static Shape Burger()
    {
        var dome = new Vector3(0.47f, 0.33f, 0.47f);
        // The wave grows with the square of the radius, so the centre stays flat and the edge at
        // 0.52 moves by about 0.03.
        var lettuce = Lathe(24, (0, 0), (0.52f, -0.01f), (0.5f, 0.035f), (0, 0.06f))
            .Warped(p => p with { Y = p.Y + 0.11f * Ripple(p, 8) * (p.X * p.X + p.Z * p.Z) });
        // Only what lies beyond 0.46 from the centre droops. Corners, at about 0.55, fall by 0.08,
        // while the middles of the sides, at 0.39, stay level.
        var cheese = Surface(4, 4, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * 0.78f)
            .Warped(p => p with { Y = p.Y - 0.9f * MathF.Max(0, float.Hypot(p.X, p.Z) - 0.46f) });
        var top = Surface(16, 5, (u, v) => OnSphere(u, 0.44f + 0.56f * v) * dome).Graded(Dough, Crust, -0.1f, 0.1f);
        // A step of 0.382 of a turn, about 137.5 degrees, spreads the seeds without rows as v
        // climbs from 0.63 to 0.894. They share the bun's radii, so they follow any change to it.
        var sesame = Repeat(13, i => Dab(0.024f, Cream, sides: 4).Scaled(1, 2, 1.6f)
            .SetOn(dome, i * 0.382f, 0.63f + 0.022f * i));
        return Join(
            Patty(0.45f, 0.17f).Graded(Crust, Dough, 0.05f, 0.25f),
            Patty(0.49f, 0.16f).Painted(Chocolate).Moved(0, 0.16f, 0),
            cheese.Painted(Butter).Turned(yaw: 35).Moved(0, 0.335f, 0),
            Patty(0.45f, 0.08f).Painted(Tomato).Moved(0, 0.335f, 0),
            lettuce.Painted(Lettuce).Moved(0, 0.43f, 0),
            (top + sesame.Trimming()).Moved(0, 0.52f, 0));
    }

    public static Shape CheeseWedge()
    {
        // Made with radius 1 so that later scales are the hole's radius. The shading also relies
        // on this, as Z from 1 to -1 maps to 0 to 1.
        var hole = Dab(1, Color.White, sides: 10).Scaled(1, 0.2f, 1)
            .Painted(p => Color.Lerp(Color.Hex(0xF2A51A), Color.Hex(0xD17F0C), 0.5f - p.Position.Z / 2));
        // The front stays flat at z = 0.3 while the depth is scaled by x: about 1.01 at the right
        // end, 0.11 at the left. The factor must stay above zero or the block turns inside out.
        var wedge = RoundedBox(1.05f, 0.5f, 0.66f, 0.04f)
            .Warped(p => p with { Z = 0.3f + (p.Z - 0.33f) * (0.56f + 0.85f * p.X) })
            .Painted(p => Color.Lerp(Color.Hex(0xFFCB2E), Color.Hex(0xFFE873), MathF.Abs(p.Normal.Y)));
        (float X, float Y, float Size)[] side =
        [
            (-0.33f, 0.05f, 0.075f), (-0.06f, -0.08f, 0.11f), (0.27f, 0.07f, 0.1f), (0.34f, -0.14f, 0.05f),
            (0.04f, 0.14f, 0.045f),
        ];
        return Join(
                wedge,
                Join(side.Select(at => hole.Scaled(at.Size).Turned(pitch: 90).Moved(at.X, at.Y, 0.302f))),
                hole.Scaled(0.1f).Moved(0.26f, 0.252f, 0),
                hole.Scaled(0.06f).Moved(-0.05f, 0.252f, 0.14f))
            .Turned(8, 12).Moved(0, 0.28f, 0);
    }
}
