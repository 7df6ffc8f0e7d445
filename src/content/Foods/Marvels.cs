/*
 * Models the largest fantasy foods, from a milk lorry to a ringed planet, for Food to scale and
 * turn into meshes. Local variables hold parts that are reused or coloured on their own, and a
 * final Join or sum sets them in place. Many patterns come from sine waves over texture
 * coordinates or from Pantry's Ripple around the vertical axis. Such paint and warps are applied
 * before the part is moved, because they read its local coordinates.
 */
using static SecondHelping.Content.Pantry;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The foods that only a giant could lift.</summary>
internal static class Marvels
{
    public static Shape MilkTanker()
    {
        // The profile is spun around the vertical axis, so the roll of 90 is what lays the
        // 0.72-long tank along x.
        var tank = Lathe(
                12, (0, -0.36f), (0.14f, -0.345f), (0.21f, -0.29f), (0.21f, 0.29f), (0.14f, 0.345f), (0, 0.36f))
            .Turned(roll: 90);
        (float X, float U, float Size)[] patches =
            [(-0.17f, 0.02f, 0.095f), (0.03f, 0.12f, 0.08f), (0.17f, -0.02f, 0.075f)];
        // U is a share of a turn around the tank: 0.25 would give pitch 0, the top, and 0.02 gives
        // 82.8, nearly facing +z. Moving out to 0.205 must come before the pitch, which swings the
        // spot around the tank's axis.
        var spots = Join(patches.Select(at => Dab(at.Size, Liquorice, sides: 9).Scaled(1.25f, 0.9f, 0.9f)
            .Moved(at.X, 0.205f, 0).Turned(pitch: 90 - 360 * at.U)));
        var wheel = Patty(0.095f, 0.07f, sides: 8).Painted(Liquorice)
            + Dab(0.045f, Steel, sides: 6).Moved(0, 0.07f, 0).Trimming();
        // Wheels stand at x = -0.38, -0.17 and 0.36, two under the tank and one under the cab.
        // Their height equals their radius, so they touch the ground. The spots repeat the tank's
        // offset and must move with it.
        var side = Repeat(3, i => wheel.Turned(pitch: 90).Moved(i == 2 ? 0.36f : 0.21f * i - 0.38f, 0.095f, 0.14f))
            + spots.Moved(-0.17f, 0.4f, 0).Trimming()
            + Dab(0.035f, Butter, sides: 5).Turned(roll: -90).Moved(0.53f, 0.22f, 0.11f);
        return Join(
                tank.Moved(-0.17f, 0.4f, 0),
                Cylinder(0.07f, 0.06f, 0.015f, sides: 6).Painted(Tomato).Moved(-0.17f, 0.59f, 0),
                RoundedBox(1.04f, 0.08f, 0.3f, 0.02f, steps: 1).Painted(Steel).Moved(0.02f, 0.15f, 0),
                RoundedBox(0.31f, 0.4f, 0.38f, 0.06f, steps: 1).Painted(Color.Hex(0x2F8FFF)).Moved(0.37f, 0.34f, 0),
                RoundedBox(0.23f, 0.14f, 0.4f, 0.05f, steps: 1).Painted(Color.Hex(0xD6F4FF)).Moved(0.425f, 0.41f, 0),
                side + side.Scaled(1, 1, -1))
            .Turned(0, -28, 6);
    }

    public static Shape GingerbreadHouse()
    {
        Vector2[] gable = [new(-0.34f, 0), new(0.34f, 0), new(0.34f, 0.48f), new(0, 0.8f), new(-0.34f, 0.48f)];
        // Integer division gives two columns, x = -0.09 and 0.15, and the remainder gives three
        // rows. With six sweets and five colours, i % 5 keeps the index in range.
        var slope = RoundedBox(0.62f, 0.08f, 0.68f, 0.035f, steps: 1).Painted(Color.White)
            + Repeat(6, i => Dab(0.06f, Candy[i % 5], sides: 6).Scaled(1, 2.5f, 1)
                .Moved(i / 3 * 0.24f - 0.09f, 0.045f, i % 3 * 0.2f - 0.2f)).Trimming();
        // The pane is smaller but 0.01 thicker than the frame, so it stands out on both faces.
        var window = Box(0.14f, 0.14f, 0.02f).Painted(Color.White) + Box(0.1f, 0.1f, 0.03f).Painted(Butter);
        var cane = Limb(Vector3.Zero, new(0, 0.42f, 0), 0.035f, 0.035f, sides: 5, rings: 5)
            .PaintedWhere(p => float.SinPi(5 * p.Uv.Y + 0.5f), Tomato);
        // The roof's roll of 43 follows the gable, which falls 0.32 over 0.34, about 43 degrees.
        // Changing the gable means changing the roll and offset too.
        return Join(
                Patty(0.52f, 0.06f, sides: 12).Painted(Color.White),
                Slab(0.56f, 0.02f, gable).Painted(Color.Hex(0xCC8140)),
                slope.Turned(roll: -43).Moved(0.205f, 0.645f, 0).Paired(),
                RoundedBox(0.12f, 0.26f, 0.12f, 0.02f, steps: 1).Painted(Chocolate).Moved(-0.2f, 0.82f, -0.1f),
                Limb(new(0, 0.08f, 0), new(0, 0.24f, 0), 0.085f, 0.085f).Scaled(1, 1, 0.25f).Painted(Chocolate)
                    .Moved(0, 0.02f, 0.28f),
                Dab(0.07f, Berry).Turned(pitch: 90).Moved(0, 0.55f, 0.29f),
                (window.Moved(0.2f, 0.3f, 0.28f) + window.Turned(yaw: 90).Moved(0.34f, 0.26f, 0)).Paired(),
                cane.Moved(0.335f, 0.04f, 0.28f).Paired().Trimming())
            .Turned(yaw: 24);
    }

    public static Shape ChocolateVolcano()
    {
        var lava = Color.Hex(0xFF5A26);
        // Lava covers heights above about 0.4, with six tongues that shift the edge by 0.1 either
        // way. The normal term brings it lower on faces toward +z.
        var mountain = Vase(
                24, (0, 0), (0.46f, 0), (0.52f, 0.07f), (0.38f, 0.24f), (0.27f, 0.44f), (0.21f, 0.6f), (0.14f, 0.65f),
                (0, 0.6f))
            .Graded(Color.Hex(0x6E3620), Color.Hex(0xA35C33), 0, 0.5f)
            .PaintedWhere(p => p.Position.Y - 0.4f + 0.1f * Ripple(p.Position, 6) + 0.05f * p.Normal.Z, lava);
        var spurt = Vase(6, (0, 0), (0.03f, 0.12f), (0.062f, 0.22f), (0.045f, 0.27f), (0, 0.29f))
            .Graded(lava, Butter, 0, 0.25f);
        // Stretching y works around the torus's own centre, so it comes before the move. Both
        // waves have ten crests, which makes the tall dollops the wide ones too.
        var cream = Torus(0.49f, 0.06f, sides: 20, rings: 4)
            .Warped(p => p with { Y = p.Y * (1 + 0.3f * Ripple(p, 10)) }).Lobed(10, 0.03f);
        return Join(
            mountain,
            Repeat(3, i => spurt.Scaled(1.4f - 0.3f * Math.Abs(i - 1)).Turned(roll: i * 42 - 42)).Moved(0, 0.6f, 0),
            Sphere(0.04f, sides: 5).Painted(lava).Moved(0.17f, 1, 0).Paired().Trimming(),
            cream.Painted(Cream).Moved(0, 0.055f, 0));
    }

    public static Shape CroissantMoon()
    {
        var rolls = Repeat(7, i =>
        {
            // Girth falls with the square of the distance from the middle roll: 0.235 at i = 3,
            // 0.082 at either end.
            var girth = 0.235f - 0.017f * (i - 3) * (i - 3);
            return Ellipsoid(0.17f, girth, girth * 0.9f, sides: 10)
                .Painted(p => Color.Lerp(Color.Hex(0xFFC65C), Color.Hex(0xD9822B), MathF.Abs(p.Normal.X) * 1.2f))
                .Moved(0, -0.33f - 0.008f * (i - 3) * (i - 3), 0).Turned(roll: (i - 3) * 33);
        });
        var star = Slab(0.06f, 0.02f, StarOutline(5, 0.15f, 0.075f)).Painted(Color.Hex(0xFFEB5C));
        // The roll of 58 opens the crescent toward the upper left, where the star is placed.
        return (rolls.Turned(roll: 58) + star.Turned(roll: 12).Moved(-0.17f, 0.1f, 0)).Moved(-0.05f, 0.47f, 0);
    }

    public static Shape CandyPlanet()
    {
        // Subtracting 0.35 keeps the pale bands narrower than the gaps, at about 39% of each wave.
        var globe = Sphere(0.36f, sides: 16).Graded(Grape, Color.Hex(0xFF6BC0), -0.3f, 0.2f)
            .PaintedWhere(p => float.SinPi(5.5f * p.Uv.Y + 1.25f) - 0.35f, Color.Hex(0xFFE3F4));
        // Ten half-waves make five whole ones around the ring, so the stripes meet at the seam. An
        // odd number would break the pattern there.
        var ring = Torus(0.53f, 0.075f, sides: 20, rings: 4).Scaled(1, 0.4f, 1).Painted(Butter)
            .PaintedWhere(p => float.SinPi(10 * p.Uv.X + 0.25f), Color.Hex(0x3FD9D0));
        // The small green ball is added after the tilt, so its position is not turned with the
        // globe and ring.
        return ((globe + ring).Turned(12, 0, -20) + Sphere(0.06f, sides: 6).Painted(Lettuce).Moved(0.36f, 0.36f, 0))
            .Moved(0, 0.36f, 0);
    }
}
