namespace SecondHelping.Content;

/// <summary>The pieces that hairstyles, beards and hats are made of, on the lean head about the origin.</summary>
internal static class Hair
{
    /// <summary>Hair that clears the forehead and the ears, with short sideburns.</summary>
    public static Shape Short(float thickness = 0.022f) =>
        Cap(thickness, 46, 46, 44, 38, 22, -6, 12, 8, -16, -28, -34, -36, -36);

    /// <summary>A shell over the crown. Its edge runs at these degrees above the ears, from the nose to the nape.</summary>
    public static Shape Cap(float thickness, params float[] edge)
    {
        var edgeAt = Smooth.Through(edge);
        return Shapes.Surface(24, 6, (u, v) =>
        {
            // The second row lies close to the first, which gives the edge its thickness.
            var from = 0.5f + edgeAt(MathF.Abs(2 * u - 1)) / 180;
            return Skull.At(u, float.Lerp(from, 1, MathF.Max(0, v - 0.14f) / 0.86f), v == 0 ? -0.012f : thickness);
        });
    }

    /// <summary>A lock that swells from its root and tapers to its tip.</summary>
    public static Shape Lock(float radius, params Vector3[] path) => Shapes.Tube(
        Smooth.Through(path), Smooth.Through(0.75f * radius, radius, 0.75f * radius, 0.16f * radius), 7, 5);

    /// <summary>A ring around the head at these degrees above the ears, lower at the back by the tilt.</summary>
    public static Shape Band(float up, float tilt, float width, float lift) => Shapes.Surface(20, 3, (u, v) => Skull.At(
        u,
        0.5f + (up - tilt * (1 + float.CosPi(2 * u)) / 2 + width * (MathF.Round(v) - 0.5f)) / 180,
        v is > 0 and < 1 ? lift : 0));

    public static Shape Moustache(float size, float curl) => Lock(
        0.028f * size,
        Skull.OnFace(0.022f, -0.076f, 0.016f),
        Skull.OnFace(0.075f * size, -0.088f, 0.02f),
        Skull.OnFace(0.135f * size, -0.085f + curl, 0.02f)).Paired();

    /// <summary>A beard along the jaw that leaves the mouth free, and hangs this far below the chin.</summary>
    public static Shape Beard(float length) => Shapes.Tube(
        t => Skull.Toward(164 * t - 82, -14 - 46 * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.8f), 0.012f)
            + new Vector3(0, -length, 0.05f + length) * MathF.Pow(float.SinPi(t), 4),
        t => 0.026f + (0.04f + length) * MathF.Pow(float.SinPi(t), 2),
        7,
        12);

    /// <summary>Lightens the top of a head of hair and darkens its underside.</summary>
    public static Shape Dyed(this Shape hair, Color color) => hair.Painted(point => Color.Lerp(
        Color.Lerp(color, Dyes.Ink, 0.14f), Color.Lerp(color, Dyes.Cream, 0.1f), Maths.InverseLerp(0, 0.36f, point.Position.Y)));
}
