using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>The pieces that hairstyles, beards and hats are made of, on the lean head about the origin.</summary>
internal static class Hair
{
    /// <summary>Hair that clears the forehead and the ears, with short sideburns.</summary>
    public static Shape Short(float thickness = 0.022f) =>
        Cap(thickness, 50, 50, 48, 42, 22, -10, 12, 8, -16, -28, -34, -36, -36);

    /// <summary>A shell over the crown, whose edge runs at these degrees above the ears, from nose to nape.</summary>
    public static Shape Cap(float thickness, params float[] edge) => Cap((_, _) => thickness, edge);

    /// <summary>A cap whose thickness changes from nose (0) to nape (1), and from its edge to the crown.</summary>
    public static Shape Cap(Func<float, float, float> thickness, float[] edge, int rows = 6)
    {
        var edgeAt = Smooth.Through(edge);
        return Surface(24, rows, (u, v) =>
        {
            // The second row lies close to the first, which gives the edge its thickness.
            var (around, up) = (MathF.Abs(2 * u - 1), Maths.InverseLerp(0.85f / rows, 1, v));
            var lift = float.Lerp(-0.012f, thickness(around, up), MathF.Sqrt(Maths.Clamp01(v * rows)));
            return Skull.At(u, float.Lerp(0.5f + edgeAt(around) / 180, 1, up), lift);
        });
    }

    /// <summary>A lock that swells from its root and tapers to its tip.</summary>
    public static Shape Lock(float radius, params Vector3[] path) => Tube(
        Smooth.Through(path),
        Smooth.Through(0.75f * radius, radius, 0.75f * radius, 0.16f * radius),
        sides: radius < 0.065f ? 6 : 8,
        rings: 2 * path.Length - 1);

    /// <summary>A ring around the head at these degrees above the ears, lower at the back by the tilt.</summary>
    public static Shape Band(float up, float tilt, float width, float lift) => Surface(20, 3, (u, v) => Skull.At(
        u,
        0.5f + (up - tilt * (1 + float.CosPi(2 * u)) / 2 + width * (MathF.Round(v) - 0.5f)) / 180,
        v is > 0 and < 1 ? lift : 0));

    public static Shape Moustache(float size, float curl) => Lock(
        0.03f * size,
        Skull.OnFace(0.024f, -0.072f, 0.016f),
        Skull.OnFace(0.085f * size, -0.08f, 0.02f),
        Skull.OnFace(0.15f * size, -0.078f + curl, 0.02f)).Paired();

    /// <summary>A beard along the jaw that leaves the mouth free, and hangs this far below the chin.</summary>
    public static Shape Beard(float length) => Tube(
        t => Skull.Toward(164 * t - 82, -14 - 46 * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.8f), 0.012f)
            + new Vector3(0, -length, 0.05f + length) * MathF.Pow(float.SinPi(t), 4),
        t => 0.026f + (0.04f + length) * MathF.Pow(float.SinPi(t), 2),
        7,
        12);

    /// <summary>Lightens the top of a head of hair and darkens its underside.</summary>
    public static Shape Dyed(this Shape hair, Color color) => hair.Painted(point => Color.Lerp(
        Color.Lerp(color, Dyes.Ink, 0.14f),
        Color.Lerp(color, Dyes.Cream, 0.1f),
        Maths.InverseLerp(0, 0.36f, point.Position.Y)));
}
