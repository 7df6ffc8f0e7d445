namespace SecondHelping.Engine;

/// <summary>An upright box that something lies within: a closer fit than a ball for what is long or flat.</summary>
internal readonly record struct Crate(Vector3 Min, Vector3 Max)
{
    public static Crate Around(ReadOnlySpan<Vector3> points)
    {
        var crate = points.IsEmpty ? default : new Crate(points[0], points[0]);
        foreach (var point in points)
            crate = crate.Including(point);
        return crate;
    }

    public Crate Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Whether all of it lies in front of the eye and within this part of the picture, from -1 to 1.</summary>
    public bool IsWithin(in Matrix4x4 toClip, Rect area)
    {
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(Min, Max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            var clip = Vector4.Transform(corner, toClip);
            if (clip.W <= 0)
                return false;
            var seen = clip.AsVector2() / clip.W;
            if (Vector2.LessThanAny(seen, area.Min) || Vector2.GreaterThanAny(seen, area.Max))
                return false;
        }

        return true;
    }

    /// <summary>Whether all of it lies beyond one and the same edge of a picture.</summary>
    public bool IsOutOfSight(in Matrix4x4 toClip)
    {
        var least = new Vector4(float.PositiveInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(Min, Max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            var clip = Vector4.Transform(corner, toClip);
            least = Vector4.Min(least, new Vector4(clip.X, -clip.X, clip.Y, -clip.Y) - new Vector4(clip.W));
        }

        return Vector4.GreaterThanAny(least, Vector4.Zero);
    }
}
