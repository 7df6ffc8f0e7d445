using static SecondHelping.Engine.Shapes;

namespace SecondHelping.Content;

/// <summary>A character's features. The eyes and the mouth are painted in layers that lie on the skin.</summary>
internal sealed record Face(Color Iris, Color Brows)
{
    /// <summary>The middle of the open mouth, on the lean head about the origin.</summary>
    public static readonly Vector3 Mouth = Skull.OnFace(0, -0.145f);

    /// <summary>Where the right eye is seen from the front.</summary>
    public static readonly Vector2 Eye = new(0.1f, 0.058f);

    public static readonly Face Player = new(Dyes.Chestnut, Dyes.Cocoa);

    private const float Layer = 0.0028f;

    private static readonly Color Flush = new(1, 0.66f, 0.66f);

    /// <summary>How far the brows dip toward the nose: above zero is fierce, below it is kind.</summary>
    public float Frown { get; init; } = -0.25f;

    public float BrowThickness { get; init; } = 0.019f;

    public float NoseSize { get; init; } = 1;

    public bool HasLashes { get; init; }

    public Color Lips { get; init; } = Dyes.Ink;

    public Shape Sculpt(Physique physique)
    {
        var head = Surface(22, 14, (u, v) => Skull.At(u, v)).LitAsFace();
        var nose = Ellipsoid(0.061f, 0.047f, 0.07f, 10).Scaled(NoseSize)
            .Painted(Color.Lerp(Color.White, Flush, 0.5f))
            .Moved(Skull.OnFace(0, -0.018f, 0.004f));
        var ear = Ellipsoid(0.05f, 0.062f, 0.032f, 8)
            .Painted(point => Color.Lerp(Color.White, Flush, Maths.InverseLerp(0.015f, 0.03f, point.Position.Z)))
            .Turned(yaw: 25, roll: -12)
            .Moved(Skull.Toward(88, -5, 0.012f));
        var side = RightEye(physique.Blink) + Brow(0.008f * physique.Mouth, Frown);
        var features = Join(side.Paired(), Glints(physique.Blink), Smile(physique.Mouth));
        return Join(head, nose, (ear + Cheek()).Paired()).OnHead(physique)
            + features.OnHead(physique).Bound(Bones.Features);
    }

    /// <summary>Paint on the face, over an oval's own coordinates, which <paramref name="place"/> bends.</summary>
    public static Shape Paint(int layer, int columns, int rows, Func<float, float, Vector2> place) => Shapes
        .Surface(columns, rows, (u, v) =>
        {
            var seen = place(float.CosPi(u), (2 * v - 1) * float.SinPi(u));
            return Skull.OnFace(seen.X, seen.Y, layer * Layer);
        })
        .LitAsFace();

    public Shape Brow(float raised, float frown) => Paint(3, 6, 1, (x, y) => new Vector2(
        Eye.X + 0.004f + 0.062f * x,
        0.162f + raised + 0.02f * frown * x - 0.014f * x * x + BrowThickness * y)).Painted(Brows);

    private static Shape Cheek() => Shapes
        .Surface(8, 2, (u, v) => Skull.OnFace(
            0.18f - 0.07f * (1 - v) * float.SinPi(2 * u), -0.05f - 0.06f * (1 - v) * float.CosPi(2 * u), Layer))
        .LitAsFace()
        .Painted(point => Color.Lerp(Color.White, Flush, Maths.SmoothStep(0, 0.9f, point.Uv.Y)))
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
        var right = EyePaint(6, 5, new Vector2(0.003f, 0.014f), new Vector2(0.012f), blink);
        var left = EyePaint(6, 5, new Vector2(-0.023f, 0.014f), new Vector2(0.012f), blink).Mirrored();
        return (right + left).Painted(Dyes.White);
    }

    private Shape RightEye(float blink)
    {
        var pupil = new Vector2(-0.01f, 0.003f);
        var eye = Join(
            EyePaint(2, 10, new(0.001f, 0.006f), new(0.059f, 0.066f), blink, kept: 0.013f).Painted(Dyes.Ink),
            EyePaint(3, 10, default, new(0.054f, 0.058f), blink).Painted(Dyes.White),
            EyePaint(4, 8, pupil, new(0.037f, 0.044f), blink).Painted(Iris),
            EyePaint(5, 7, pupil, new(0.027f, 0.033f), blink).Painted(Dyes.Ink));
        if (!HasLashes)
            return eye;

        return eye + Paint(2, 4, 1, (x, y) => Eye + new Vector2(
            0.064f + 0.026f * x,
            float.Lerp(0.036f, -0.006f, blink) + 0.012f * x * (1 + x) + 0.01f * y)).Painted(Dyes.Ink);
    }

    private Shape Smile(float open)
    {
        return Join(
            Paint(3, 10, 3, (x, y) => Inside(x, y) + new Vector2(0.007f * x, 0.007f * y)).Painted(Lips),
            Paint(4, 10, 3, Inside).Painted(Dyes.Wine),
            Paint(5, 6, 2, (x, y) => Inside(0.55f * x, -0.56f + 0.4f * y)).Painted(Dyes.Pink),
            Paint(5, 8, 1, Teeth).Painted(Dyes.White));

        Vector2 Teeth(float x, float y) => Inside(
            0.8f * x,
            MathF.Sqrt(1 - 0.64f * x * x) - (MathF.Sqrt(1 - x * x) - y) * float.Lerp(0.36f, 0.17f, open));

        Vector2 Inside(float x, float y) => new(
            x * float.Lerp(0.108f, 0.122f, open),
            float.Lerp(-0.152f + 0.046f * x * x + 0.031f * y, -0.156f + 0.026f * x * x + 0.07f * y, open));
    }
}
