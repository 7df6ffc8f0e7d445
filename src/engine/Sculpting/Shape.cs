namespace SecondHelping.Engine;

/// <summary>
/// A recipe for a model, begun with <see cref="Shapes"/>. It is immutable, so one can be placed many times, and
/// nothing is sculpted until a mesh is asked for, so one recipe serves every level of detail.
/// </summary>
public sealed class Shape
{
    private const float LeastDetailOfTrimmings = 0.75f;

    internal Shape(Func<float, Clay> sculpt) => Sculpt = sculpt;

    internal Func<float, Clay> Sculpt { get; }

    public static Shape operator +(Shape a, Shape b) => Shapes.Join(a, b);

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape so that its top points this way.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Rotations.Facing(direction) * Rotations.Euler(90, 0, 0));

    public Shape Scaled(float scale) => Scaled(new Vector3(scale));

    public Shape Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Shape Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Shape Transformed(Matrix4x4 matrix) => new(detail => Sculpt(detail).Transform(matrix));

    /// <summary>The shape's mirror image, with left and right exchanged.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spaced evenly around the vertical axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Bends space itself by a smooth function that does not mirror it; the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Changed(point =>
    {
        var (at, normal) = (point.Position, point.Normal);
        var across = Clay.Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);
        var step = 1e-3f * MathF.Max(1, at.Length());
        var warped = Vector3.Cross(
            warp(at + across * step) - warp(at - across * step),
            warp(at + along * step) - warp(at - along * step));
        return point with { Position = warp(at), Normal = Clay.Unit(warped) };
    });

    /// <summary>The same surface, seen from its other side.</summary>
    public Shape InsideOut() =>
        new(detail => Sculpt(detail).Rewind().Change(point => point with { Normal = -point.Normal }));

    /// <summary>Gives every triangle a flat face. That would tear an outline, so it is for scenery.</summary>
    public Shape Faceted() => new(detail => Sculpt(detail).Facet());

    public Shape Painted(Color color) => Changed(point => point with { Color = color });

    /// <summary>Paints each point; the colours run into each other between the points.</summary>
    public Shape Painted(Func<ClayPoint, Color> color) => Changed(point => point with { Color = color(point) });

    /// <summary>Shades from one colour to another between two heights.</summary>
    public Shape Graded(Color low, Color high, float from, float to) =>
        Painted(point => Color.Lerp(low, high, Maths.SmoothStep(from, to, point.Position.Y)));

    /// <summary>
    /// Paints where a field is positive, with a crisp border. The border adds points, so in a model with blend
    /// shapes the field must read only what they leave alone, such as <see cref="ClayPoint.Uv"/>.
    /// </summary>
    public Shape PaintedWhere(Func<ClayPoint, float> field, Color color) => new(detail =>
    {
        var (inside, outside) = Sculpt(detail).Cut(field);
        return outside.Add(inside.Change(point => point with { Color = color }));
    });

    /// <summary>Paints every other one of so many stripes around an upright shape.</summary>
    public Shape Striped(int stripes, Color color) =>
        new(detail => Sculpt(detail).PaintFaces(uv => (int)(uv.X * stripes) % 2 == 0, color));

    /// <summary>Keeps the part where a field is positive, on the terms of <see cref="PaintedWhere"/>.</summary>
    public Shape KeptWhere(Func<ClayPoint, float> field) => new(detail => Sculpt(detail).Cut(field).Inside);

    public Shape Bound(int bone) => Bound(_ => new BoneBinding(bone, bone, 0));

    public Shape Bound(Func<ClayPoint, BoneBinding> bones) => Changed(point => point with { Bones = bones(point) });

    public Shape Changed(Func<ClayPoint, ClayPoint> change) => new(detail => Sculpt(detail).Change(change));

    /// <summary>Marks a trimming that coarse meshes do without.</summary>
    public Shape Trimming() => new(detail => detail < LeastDetailOfTrimmings ? new Clay() : Sculpt(detail));

    /// <summary>A mesh that is sculpted when first drawn. Half the detail has a quarter of the triangles.</summary>
    /// <param name="variants">The same recipe with other measurements; each becomes a blend shape.</param>
    public Mesh ToMesh(string name, float detail = 1, params Shape[] variants) =>
        new(name, () => ToMeshData(detail, variants), variants.Length);

    /// <summary>Sculpts the shape now.</summary>
    public MeshData ToMeshData(float detail = 1, params Shape[] variants)
    {
        var clay = Sculpt(detail);
        var rest = clay.ToVertices();
        return new MeshData(
            rest,
            [.. clay.Indices],
            [.. variants.Select(variant => BlendShape.Between(rest, variant.Sculpt(detail).ToVertices()))]);
    }
}
