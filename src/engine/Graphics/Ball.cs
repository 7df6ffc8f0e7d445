namespace SecondHelping.Engine;

/// <summary>A sphere that something lies within.</summary>
public readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        var (centre, radius) = ((min + max) / 2, 0f);
        foreach (var point in points)
            radius = MathF.Max(radius, Vector3.Distance(point, centre));
        return new Ball(centre, radius);
    }

    public Ball Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        return new Ball(Vector3.Transform(Centre, matrix), Radius * MathF.Sqrt(MathF.Max(x, MathF.Max(y, z))));
    }
}
