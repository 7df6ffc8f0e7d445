namespace SecondHelping.Content;

/// <summary>A character's features. The eyes and the mouth are painted in layers that lie just above the skin.</summary>
internal sealed record Face(Color Iris, Color Brows)
{
    /// <summary>The middle of the open mouth, on the lean head about the origin.</summary>
    public static readonly Vector3 Mouth = Skull.OnFace(0, -0.135f);

    /// <summary>Where the right eye is seen from the front.</summary>
    public static readonly Vector2 Eye = new(0.106f, 0.035f);

    public static readonly Face Player = new(Dyes.Chestnut, Dyes.Cocoa);

    private const float Layer = 0.0028f;

    private static readonly Color Flush = new(1, 0.66f, 0.66f);

    /// <summary>How far the brows dip toward the nose: above zero is fierce, below it is kind.</summary>
    public float Frown { get; init; } = -0.25f;

    public float BrowThickness { get; init; } = 0.017f;

    public float NoseSize { get; init; } = 1;

    public bool HasLashes { get; init; }

    public Color Lips { get; init; } = Dyes.Ink;

    public Shape Sculpt(Physique physique)
    {
        var head = Shapes.Surface(22, 14, (u, v) => Skull.At(u, v))
            .Changed(point => point with { Normal = Skull.NormalAt(point.Position) });
        var nose = Shapes.Ellipsoid(0.046f, 0.036f, 0.042f, 10).Scaled(NoseSize)
            .Painted(Color.Lerp(Color.White, Flush, 0.45f))
            .Moved(Skull.OnFace(0, -0.036f, 0.008f));
        var ear = Shapes.Ellipsoid(0.046f, 0.06f, 0.03f, 8)
            .Painted(point => Color.Lerp(Color.White, Flush, Maths.InverseLerp(0.015f, 0.03f, point.Position.Z)))
            .Turned(yaw: 25, roll: -12)
            .Moved(Skull.Toward(88, -5, 0.012f));
        var chin = Shapes.Ellipsoid(0.2f, 0.085f, 0.19f).Scaled(physique.Between(0.5f, 1))
            .Moved(0, physique.Between(-0.17f, -0.235f), physique.Between(0, 0.045f));
        var side = Shapes.Join(ear, Cheek(), RightEye(physique.Blink), Brow(physique.Mouth));
        return Shapes.Join(head, nose, chin, side.Paired(), Glints(physique.Blink), Smile(physique.Mouth))
            .OnHead(physique);
    }

    /// <summary>Paint on the face, over an oval's own coordinates, which <paramref name="place"/> bends.</summary>
    public static Shape Paint(int layer, int columns, int rows, Func<float, float, Vector2> place) => Shapes
        .Surface(columns, rows, (u, v) =>
        {
            var seen = place(float.CosPi(u), (2 * v - 1) * float.SinPi(u));
            return Skull.OnFace(seen.X, seen.Y, layer * Layer);
        })
        .Changed(point => point with { Normal = Skull.NormalAt(point.Position) });

    private static Shape Cheek() => Paint(1, 6, 2, (x, y) => new Vector2(0.178f + 0.058f * x, -0.078f + 0.046f * y))
        .Painted(point => point.Uv is { Y: 0.5f, X: > 0.2f and < 0.8f } ? Flush : Color.White)
        .Trimming();

    // A closing eye flattens into the arc of a smile; only its dark rim keeps some thickness.
    private static Shape EyePaint(int layer, int columns, Vector2 middle, Vector2 radii, float blink, float kept = 0) =>
        Paint(layer, columns, 2, (x, y) =>
        {
            var open = middle + radii * new Vector2(x, y);
            var shut = 0.018f - 8 * open.X * open.X + kept * y;
            return Eye + open with { Y = float.Lerp(open.Y, shut, blink) };
        }).Changed(point => point with { Normal = Vector3.Normalize(point.Normal + new Vector3(0, 0.6f, 1)) });

    // The light falls from one side, so the glints are not each other's mirror image.
    private static Shape Glints(float blink)
    {
        var right = EyePaint(6, 5, new Vector2(0.004f, 0.016f), new Vector2(0.014f), blink);
        var left = EyePaint(6, 5, new Vector2(-0.024f, 0.016f), new Vector2(0.014f), blink).Mirrored();
        return (right + left).Painted(Dyes.White);
    }

    private Shape RightEye(float blink)
    {
        var pupil = new Vector2(-0.01f, -0.004f);
        var eye = Shapes.Join(
            EyePaint(2, 10, new(0, 0.004f), new(0.066f, 0.08f), blink, kept: 0.013f).Painted(Dyes.Ink),
            EyePaint(3, 10, default, new(0.06f, 0.072f), blink).Painted(Dyes.White),
            EyePaint(4, 8, pupil, new(0.042f, 0.051f), blink).Painted(Iris),
            EyePaint(5, 7, pupil, new(0.029f, 0.037f), blink).Painted(Dyes.Ink));
        if (!HasLashes)
            return eye;

        return eye + Paint(2, 4, 1, (x, y) => Eye + new Vector2(
            0.07f + 0.026f * x, float.Lerp(0.05f, -0.006f, blink) + 0.012f * x * (1 + x) + 0.01f * y)).Painted(Dyes.Ink);
    }

    private Shape Brow(float raised) => Paint(3, 6, 1, (x, y) => new Vector2(
        Eye.X + 0.004f + 0.056f * x,
        0.15f + 0.01f * raised + 0.02f * Frown * x - 0.014f * x * x + BrowThickness * y)).Painted(Brows);

    private Shape Smile(float open)
    {
        return Shapes.Join(
            Paint(3, 10, 3, (x, y) => Inside(x, y) + new Vector2(0.007f * x, 0.007f * y)).Painted(Lips),
            Paint(4, 10, 3, Inside).Painted(Dyes.Wine),
            Paint(5, 6, 2, (x, y) => Inside(0.55f * x, -0.56f + 0.4f * y)).Painted(Dyes.Pink),
            Paint(5, 8, 1, Teeth).Painted(Dyes.White));

        Vector2 Teeth(float x, float y) =>
            Inside(0.8f * x, MathF.Sqrt(1 - 0.64f * x * x) - (MathF.Sqrt(1 - x * x) - y) * float.Lerp(0.36f, 0.17f, open));

        Vector2 Inside(float x, float y) => new(
            x * float.Lerp(0.092f, 0.108f, open),
            float.Lerp(-0.142f + 0.042f * x * x + 0.029f * y, -0.15f + 0.022f * x * x + 0.064f * y, open));
    }
}
