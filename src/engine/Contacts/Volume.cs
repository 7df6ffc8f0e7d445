/*
 * Overlaps decides whether two shapes meet, and touching counts. A ball is tested by the distance
 * from its centre to the other shape, two boxes by seeking an axis along which their extents leave
 * a gap. A half size of zero marks a ball.
 */
namespace SecondHelping.Engine;

/// <summary>A ball or a turned box in the world.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private bool IsBall => HalfSize == Vector3.Zero;

    public static Volume Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 size) => new(centre, rotation, size / 2, 0);

    public bool Overlaps(Volume other)
    {
        if (other.IsBall)
            return DistanceTo(other.Centre) <= other.Radius;
        if (IsBall)
            return other.Overlaps(this);

        // Two boxes are apart exactly when there is a gap along an edge of either, or across an edge of each.
        for (var i = 0; i < 3; i++)
        {
            if (IsApart(other, Axis(i)) || IsApart(other, other.Axis(i)))
                return false;
            for (var j = 0; j < 3; j++)
            {
                // Parallel edges give a zero cross product; 0 > 0 is false, so it separates
                // nothing.
                if (IsApart(other, Vector3.Cross(Axis(i), other.Axis(j))))
                    return false;
            }
        }

        return true;
    }

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private Vector3 Unturned(Vector3 way) => Vector3.Transform(way, Quaternion.Inverse(Rotation));

    /// <summary>
    /// With half sizes of 1 and no radius, a point 3 along x is 2 away; one inside gives 0.
    /// </summary>
    private float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Unturned(point - Centre)) - HalfSize, Vector3.Zero).Length() - Radius;

    private float Reach(Vector3 way) => Vector3.Dot(Vector3.Abs(Unturned(way)), HalfSize);

    /// <summary>
    /// The axis needs no unit length, as it scales both sides alike.
    /// </summary>
    private bool IsApart(Volume other, Vector3 way) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, way)) > Reach(way) + other.Reach(way);
}
