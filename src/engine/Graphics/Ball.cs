/*
 * Encloses points in a sphere about the middle of their upright box, which is quick to find but
 * not always the smallest.
 */
namespace SecondHelping.Engine;

/// <summary>A sphere that something lies within.</summary>
public readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(ReadOnlySpan<Vector3> points)
    {
        var (min, max) = Crate.Around(points);
        var (centre, radius) = ((min + max) / 2, 0f);
        foreach (var point in points)
            radius = MathF.Max(radius, Vector3.Distance(point, centre));
        return new Ball(centre, radius);
    }

    public Ball Transformed(in Matrix4x4 matrix)
    {
        // Scales of 1, 2 and 3 multiply the radius by 3, to cover the longest stretch.
        var (x, y, z) = (matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        return new Ball(Vector3.Transform(Centre, matrix), Radius * MathF.Sqrt(MathF.Max(x, MathF.Max(y, z))));
    }
}
