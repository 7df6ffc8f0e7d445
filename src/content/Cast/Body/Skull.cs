namespace SecondHelping.Content;

/// <summary>
/// The head's surface. Faces, hair and hats are sculpted about the origin on the lean head, and then put in place.
/// </summary>
internal static class Skull
{
    private const float Squareness = 2.4f;

    private static readonly Vector3 Centre = new(0, 1.535f, 0.03f);
    private static readonly Vector3 Size = new(0.8f, 0.88f, 0.84f);
    private static readonly Vector3 Radii = new(0.285f, 0.275f, 0.262f);

    /// <summary>The point at u around the head and v from its chin to its crown.</summary>
    public static Vector3 At(float u, float v, float lift = 0)
    {
        var direction = Shapes.OnSphere(u, v);
        var point = direction * Radii / MathF.Pow(Vector3.Sum(Power(direction, Squareness)), 1 / Squareness);
        return point + NormalAt(point) * lift;
    }

    /// <summary>The point at these degrees around from the nose and up from the ears.</summary>
    public static Vector3 Toward(float around, float up, float lift = 0) =>
        At(Form.Front - around / 360, 0.5f + up / 180, lift);

    /// <summary>The point of the face that is seen at these coordinates from the front.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0)
    {
        var rest = 1 - Vector3.Sum(Power(new Vector3(x, y, 0) / Radii, Squareness));
        var point = new Vector3(x, y, Radii.Z * MathF.Pow(MathF.Max(0, rest), 1 / Squareness));
        return point + NormalAt(point) * lift;
    }

    /// <summary>Lights a shape as the skin under it is lit: as if tipped skyward, to keep the face bright.</summary>
    public static Shape LitAsFace(this Shape shape) => shape.Changed(point =>
    {
        var normal = NormalAt(point.Position);
        return point with { Normal = Vector3.Normalize(normal + new Vector3(0, 0.5f, 0.4f) * MathF.Max(0, normal.Z)) };
    });

    /// <summary>Where a point of the lean head lies on the body.</summary>
    public static Vector3 Placed(Vector3 point) => Centre + point * Size;

    /// <summary>Fills out the cheeks and the chin with the fat, and sets the shape on the neck.</summary>
    public static Shape OnHead(this Shape shape, Physique physique) => shape
        .Warped(point =>
        {
            var cheeks = MathF.Exp(-MathF.Pow((point.Y + 0.19f) / 0.24f, 2));
            var jowl = MathF.Max(0, -0.1f - point.Y);
            return new Vector3(
                point.X * (physique.Between(0.97f, 1.02f) + physique.Between(0.05f, 0.36f) * cheeks),
                point.Y - physique.Fat * 2.4f * jowl * jowl,
                point.Z * (1 + physique.Fat * 0.2f * cheeks));
        })
        .Scaled(Size)
        .Moved(Centre)
        .Bound(Bones.Head);

    private static Vector3 NormalAt(Vector3 point) =>
        Vector3.Normalize(Vector3.CopySign(Power(point / Radii, Squareness - 1), point) / Radii);

    private static Vector3 Power(Vector3 v, float power) =>
        new(MathF.Pow(MathF.Abs(v.X), power), MathF.Pow(MathF.Abs(v.Y), power), MathF.Pow(MathF.Abs(v.Z), power));
}
