namespace SecondHelping.Content;

/// <summary>
/// The surface of a part of the body, over u (around it, with the front at one half) and v (upward). Skin and
/// clothes are all cut from it, so they keep their distance at every weight and in every pose.
/// </summary>
/// <param name="rings">The values of v at which every piece has a row of points, so that all bend alike.</param>
internal sealed class Form(
    int columns, float[] rings, Func<float, float, Vector3> pointAt, Func<float, BoneBinding> bonesAt)
{
    public const float Front = 0.5f;

    private const float Tuck = 0.02f;
    private const float Step = 0.004f;

    private static readonly Func<float, float> RollRows = Smooth.Through(0, 0.15f, 0.85f, 1);
    private static readonly Func<float, float> RollSwell = Smooth.Through(0, 1, 1, 0);

    /// <summary>The bare form that this one was lifted from, and by how much; null for a bare form itself.</summary>
    private (Form Form, Func<float, float> Lift)? Beneath { get; init; }

    public Vector3 At(float u, float v, float lift = 0) =>
        lift == 0 ? pointAt(u, v) : pointAt(u, v) + NormalAt(u, v) * lift;

    /// <summary>The same form, swollen by a distance that changes with v.</summary>
    public Form Lifted(Func<float, float> lift) => Beneath is var (bare, soFar)
        ? bare.Lifted(v => soFar(v) + lift(v))
        : new Form(columns, rings, (u, v) => At(u, v, lift(v)), bonesAt) { Beneath = (this, lift) };

    public Form Lifted(float lift) => Lifted(_ => lift);

    /// <summary>A ring of the surface, all the way around.</summary>
    public Shape Band(float from, float to) => Piece(columns, RingsOf(from, to), (u, _) => u);

    /// <summary>Bands from the bottom up, each in its colour as far as its own upper edge.</summary>
    public Shape Bands(float from, params (float To, Color Color)[] bands) => Shapes.Repeat(
        bands.Length, i => Band(i == 0 ? from : bands[i - 1].To, bands[i].To).Painted(bands[i].Color));

    /// <summary>A band between two edges that rise and fall on their way around.</summary>
    public Shape Between(Func<float, float> lower, Func<float, float> upper, int across, int rows) =>
        Piece(across, rows, (u, t) => new Vector2(u, float.Lerp(lower(u), upper(u), t)));

    /// <summary>A rolled edge that stands out from the surface and tucks in under it: a hem, a cuff, a belt.</summary>
    public Shape Roll(float from, float to, float thickness)
    {
        return Shapes.Surface(columns, 3, (u, t) => At(u, V(t), float.Lerp(-Tuck, thickness, RollSwell(t))))
            .Bound(point => bonesAt(V(point.Uv.Y)));

        float V(float t) => float.Lerp(from, to, RollRows(t));
    }

    /// <summary>A padded ring, pinched at its seams.</summary>
    public Shape Quilt(float from, float to, float thickness) =>
        Lifted(v => thickness * float.SinPi((v - from) / (to - from)))
            .Piece(columns, [from, float.Lerp(from, to, 0.3f), float.Lerp(from, to, 0.7f), to], (u, _) => u);

    /// <summary>A four-sided piece lying on the surface, whose width may change from its bottom to its top.</summary>
    public Shape Patch(float u, float from, float to, float width, float? topWidth = null) => Lifted(0.013f).Piece(
        (int)MathF.Ceiling(MathF.Max(width, topWidth ?? 0) * columns * 1.5f),
        RingsOf(from, to),
        (s, v) => u + (s - 0.5f) * float.Lerp(width, topWidth ?? width, Maths.InverseLerp(from, to, v)));

    /// <summary>Sets a shape that faces +z on the surface, to face outward there.</summary>
    public Shape Pin(Shape shape, float u, float v) =>
        shape.Turned(Rotations.Facing(NormalAt(u, v))).Moved(At(u, v)).Bound(_ => bonesAt(v));

    private float[] RingsOf(float from, float to) =>
        [from, .. rings.Where(v => v > from + 0.02f && v < to - 0.02f), to];

    private Shape Piece(int across, float[] rows, Func<float, float, float> uAt)
    {
        var vAt = Smooth.Through(rows);
        return Piece(across, rows.Length - 1, (s, t) => new Vector2(uAt(s, vAt(t)), vAt(t)));
    }

    // The normals come from the form and not from the triangles, so pieces join without a seam in the light.
    private Shape Piece(int across, int rows, Func<float, float, Vector2> place) => Shapes
        .Surface(across, rows, (s, t) => PointAt(place(s, t)))
        .Changed(point =>
        {
            var uv = place(point.Uv.X, point.Uv.Y);
            return point with { Normal = NormalAt(uv.X, uv.Y), Bones = bonesAt(uv.Y), Uv = uv };
        });

    private Vector3 PointAt(Vector2 uv) => pointAt(uv.X, uv.Y);

    private Vector3 NormalAt(float u, float v)
    {
        v = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
        var up = pointAt(u, v + Step) - pointAt(u, v - Step);
        return Vector3.Normalize(Vector3.Cross(up, pointAt(u + Step, v) - pointAt(u - Step, v)));
    }
}
