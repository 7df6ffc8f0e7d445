namespace SecondHelping.Engine;

/// <summary>A sphere that something lies within.</summary>
public readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        var centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        return new Ball(centre, points.Max(point => Vector3.Distance(point, centre)));
    }

    public Ball Transformed(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        return new Ball(Vector3.Transform(Centre, matrix), Radius * MathF.Sqrt(MathF.Max(x, MathF.Max(y, z))));
    }
}
