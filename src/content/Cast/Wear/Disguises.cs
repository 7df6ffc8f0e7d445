/*
 * Models headgear about the origin, facing +z, for OnHead to place on a wearer. Toward finds a
 * point by its angle from the front, its angle up and its distance off the skull, and OnFace does
 * so from face coordinates. Parts are shaped, then moved, then often turned once more, and that
 * last turn swings them about the head's centre, so the order matters. Side parts are made on the
 * right, then doubled by Paired or sent across by Mirrored.
 */
using static SecondHelping.Content.Dyes;
using static SecondHelping.Content.Skull;
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The hats, beards and glasses that only the rivals and the presenter wear, about the origin.</summary>
internal static class Disguises
{
    /// <summary>
    /// The peak is turned by 24 after it is moved, which swings it round the head to sit askew. The
    /// freckles stand at x = 0.15, 0.174 and 0.198, with the middle one 0.016 lower, and Paired
    /// repeats them on the other cheek.
    /// </summary>
    public static Shape Rookie() => Join(
        Hair.Short(0.016f).Dyed(Ginger),
        Hair.Cap((_, up) => 0.04f + 0.06f * up, [48, 34, 20, 14]).Painted(Denim),
        Ellipsoid(0.19f, 0.022f, 0.17f).Turned(pitch: -4).Moved(Toward(0, 42, 0.11f)).Turned(yaw: 24).Painted(Gold),
        Sphere(0.028f, 6).Moved(Toward(0, 90, 0.105f)).Painted(Gold),
        Repeat(3, i => Face.Paint(3, 3, 1, (x, y) => new Vector2(
            0.15f + 0.024f * i + 0.007f * x, -0.03f - 0.016f * (i % 2) + 0.008f * y))).Paired().Painted(Chestnut),
        Hair.Beard(-0.012f).Dyed(Ginger));

    /// <summary>
    /// The bun joins the hair before the dye, so both turn silver. The pink limb crosses behind the
    /// centre at a slant, as a pin for it.
    /// </summary>
    public static Shape Granny() => Join(
        (Hairstyles.Parted() + Sphere(0.125f).Moved(Toward(180, 80, 0.1f))).Dyed(Silver),
        Limb(new(-0.19f, 0.34f, -0.05f), new(0.19f, 0.45f, -0.05f), 0.008f, 0.016f, 5).Painted(Pink),
        Glasses(Torus(0.084f, 0.011f, 14, 4).Turned(pitch: 90), Violet),
        Earring().Paired().Painted(White));

    public static Shape Cowboy()
    {
        // The fourth power bends the sides up and leaves front and back flat: it adds about 0.005
        // at x = 0.2 but 0.127 at the rim, x = 0.44.
        var brim = Lathe(16, (0, 0), (0.42f, 0), (0.44f, 0.015f), (0.42f, 0.03f), (0.2f, 0.03f))
            .Warped(point => point with { Y = point.Y + 3.4f * MathF.Pow(point.X, 4) });
        // The profile falls from 0.24 to 0.2 at the axis, which dents the top.
        var crown = Lathe(12, (0.235f, 0.02f), (0.21f, 0.17f), (0.16f, 0.24f), (0.08f, 0.23f), (0, 0.2f));
        var hat = Join(
            (brim + crown).Painted(Leather),
            Lathe(12, (0.245f, 0.03f), (0.236f, 0.085f), (0.2f, 0.09f)).Painted(Cocoa),
            Trimmings.Star(0.055f).Moved(0, 0.11f, 0.24f).Painted(Gold));
        return (Hair.Short(0.014f) + Hair.Moustache(1.3f, -0.05f)).Dyed(Blond)
            + hat.Moved(0, 0.19f, 0).Turned(pitch: -10);
    }

    /// <summary>
    /// The sky-blue glints sit 0.048 off the face, in front of the lenses at 0.032.
    /// </summary>
    public static Shape Rocker() => Join(
        Glasses(RoundedBox(0.17f, 0.125f, 0.024f, 0.012f, 1).Turned(roll: 8), Ink),
        Panel(0.018f, 0.085f).Turned(roll: -28).Moved(OnFace(Face.Eye.X, Face.Eye.Y, 0.048f)).Paired().Painted(Sky),
        Earring().Paired().Painted(Steel));

    public static Shape Pirate()
    {
        var hat = Slab(
            0.2f, 0.06f, new(-0.46f, 0), new(0, -0.02f), new(0.46f, 0), new(0.42f, 0.13f), new(0.26f, 0.17f),
            new(0.16f, 0.29f), new(0, 0.32f), new(-0.16f, 0.29f), new(-0.26f, 0.17f), new(-0.42f, 0.13f));
        // One slanting bone whose middle lies at x = 0, so its mirror image crosses it there.
        var bone = Limb(new(-0.08f, 0.08f, 0.1f), new(0.08f, 0.21f, 0.1f), 0.018f, 0.018f, 5).Paired();
        return Join(
            Hair.Cap(0.025f, 50, 36, 14, 0, -20).Painted(Crimson),
            (hat.Painted(Charcoal) + bone.Painted(White)).Turned(pitch: -8).Moved(0, 0.22f, 0.08f),
            (Hair.Beard(0.015f) + Hair.Moustache(1.1f, 0.045f)).Dyed(Cocoa),
            Face.Paint(8, 8, 2, (x, y) => Face.Eye + new Vector2(0.07f * x, 0.004f + 0.076f * y)).Painted(Ink),
            Face.Paint(7, 10, 1, (x, y) => new Vector2(0.1f + 0.17f * x, 0.085f - 0.11f * x + 0.014f * y)).Painted(Ink),
            Earring().Mirrored().Painted(Gold));
    }

    public static Shape Viking()
    {
        // The horn grows from this point on the right side, first outwards and then up.
        var root = Toward(90, 42, 0.03f);
        var horn = Hair.Lock(0.06f, root, root + new Vector3(0.13f, 0.05f, 0), root + new Vector3(0.17f, 0.22f, 0.02f));
        return Join(
            (Hair.Short(0.02f) + Hair.Beard(0.045f) + Hair.Moustache(1.2f, -0.04f)).Dyed(Ginger),
            Hair.Cap((_, up) => 0.045f + 0.1f * up, [48, 40, 28, 22]).Painted(Steel),
            Hair.Band(50, 28, 12, 0.07f).Painted(Gold),
            horn.Paired().Painted(Cream));
    }

    /// <summary>
    /// The dark discs share the lenses' yaw of 14 and stand further out, at 0.046, so they lie flat
    /// in front of the stars.
    /// </summary>
    public static Shape DiscoKing() => Join(
        Glasses(Slab(0.024f, 0.006f, StarOutline(5, 0.125f, 0.078f)), Gold),
        Trimmings.Button(0.062f, 10).Scaled(1, 1, 0.4f).Turned(yaw: 14).Moved(OnFace(Face.Eye.X, Face.Eye.Y, 0.046f))
            .Paired().Painted(Plum),
        Hair.Moustache(0.95f, -0.015f).Dyed(Cocoa));

    public static Shape Alien()
    {
        // Used for the feeler's end and for the ball, which keeps them together.
        var tip = Toward(70, 56, 0.24f);
        var feeler = Tube(Smooth.Through(Toward(40, 66), Toward(45, 68, 0.13f), tip), _ => 0.016f, 5, 4);
        var ear = Hair.Lock(0.05f, Toward(90, -4), Toward(94, 4, 0.08f), Toward(98, 16, 0.17f));
        // Painted binds to the ball alone, so feeler and ear stay unpainted and show the wearer's
        // skin. The third eye is laid down from the outside in: outline, white, pupil.
        return Join(
            (feeler + ear + Sphere(0.052f, 8).Moved(tip).Painted(Pink)).Paired(),
            Face.Paint(2, 8, 2, (x, y) => new Vector2(0.04f * x, 0.188f + 0.036f * y)).Painted(Ink),
            Face.Paint(3, 8, 2, (x, y) => new Vector2(0.034f * x, 0.187f + 0.031f * y)).Painted(White),
            Face.Paint(4, 6, 2, (x, y) => new Vector2(0.018f * x, 0.184f + 0.018f * y)).Painted(Ink));
    }

    public static Shape Cook()
    {
        // Six spheres in a ring make the puffs, and the ellipsoid fills the hole between them. The
        // hat is built upright from its band, then raised and tilted.
        var toque = Join(
            Cylinder(0.185f, 0.13f, 0.015f, 14),
            Sphere(0.115f, 10).Moved(0, 0.19f, 0.14f).Around(6),
            Ellipsoid(0.19f, 0.11f, 0.19f).Moved(0, 0.25f, 0));
        return Join(
            (Hairstyles.Parted() + Sphere(0.14f).Moved(Toward(122, -22, 0.07f))).Dyed(Chestnut),
            toque.Painted(White).Moved(0, 0.235f, 0).Turned(pitch: -8, roll: 8),
            Earring().Paired().Painted(Gold));
    }

    /// <summary>
    /// Hangs by the right ear. The pirate uses Mirrored instead of Paired and so wears a single
    /// one, on the left.
    /// </summary>
    private static Shape Earring() => Sphere(0.022f, 6).Moved(Toward(86, -19, 0.028f));

    /// <summary>
    /// Takes a lens centred on the origin and facing forward. Lens and arm are doubled, but the
    /// bridge sits on the middle line and is added after. One colour covers the whole, so a detail
    /// in another colour must be joined on by the caller.
    /// </summary>
    private static Shape Glasses(Shape rightLens, Color color)
    {
        var (hinge, bridge) = (OnFace(0.195f, 0.05f, 0.028f), OnFace(0, 0.05f, 0.03f));
        var arm = Tube(Smooth.Through(hinge, Toward(68, 10, 0.022f), Toward(92, 8, 0.02f)), _ => 0.009f, 4, 3);
        var lens = rightLens.Turned(yaw: 14).Moved(OnFace(Face.Eye.X, Face.Eye.Y, 0.032f));
        return ((lens + arm).Paired() + Ellipsoid(0.04f, 0.011f, 0.011f, 5).Moved(bridge)).Painted(color);
    }
}
