/*
 * Builds one pigeon, standing on the ground at zero, from a head, a body and legs that are shaped
 * apart and then joined; Plaza chooses its pose, heading and place.
 */
using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The birds that wait about the plaza for crumbs.</summary>
internal static class Pigeon
{
    private static readonly Color Feathers = Color.Hex(0xB4BCE8);
    private static readonly Color Hood = Color.Hex(0x7F8AD6);

    /// <summary>It faces +z, and either looks about or pecks.</summary>
    public static Shape Standing(bool pecks)
    {
        var head = Join(
            Sphere(0.052f, sides: 7).Painted(Hood),
            Lathe(3, (0.02f, 0), (0, 0.05f)).Painted(Paints.Gold).Turned(pitch: 90).Moved(0, -0.005f, 0.045f),
            Sphere(0.011f, sides: 4).Painted(Palette.Ink).Moved(0.042f, 0.012f, 0.024f).Paired().Trimming());
        // Modelled upright with the tail down, and graded along that length, before the pitch lays
        // it forward.
        var body = Lathe(7, (0, -0.22f), (0.04f, -0.1f), (0.08f, 0), (0.066f, 0.07f), (0, 0.11f))
            .Graded(Hood, Feathers, -0.2f, -0.03f).Turned(pitch: 70);
        // Only body and head tilt, about the body's middle and before they are lifted, so the legs
        // and shade stay put. Pecking brings the head's centre from 0.24 down to about 0.13.
        return Join(
            Greenery.Shade(0.13f, Paints.PavingShade),
            SceneryShapes.Pole(0.008f, 0.08f, sides: 3).Painted(Paints.Coral).Moved(0.025f, 0, 0).Paired().Trimming(),
            (body + head.Moved(0, 0.105f, 0.085f)).Turned(pitch: pecks ? 55 : 0).Moved(0, 0.135f, 0));
    }
}
