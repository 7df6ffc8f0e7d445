namespace SecondHelping.Engine;

/// <summary>A vertex of a shape while it is being sculpted.</summary>
/// <param name="Uv">Where it lies on its own surface, each from 0 to 1: x runs around it, y along it.</param>
public readonly record struct ClayPoint(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    public Color Color { get; init; } = Color.White;

    public BoneBinding Bones { get; init; }

    internal static ClayPoint Lerp(in ClayPoint from, in ClayPoint to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Clay.Unit(Vector3.Lerp(from.Normal, to.Normal, t)),
        Vector2.Lerp(from.Uv, to.Uv, t))
    {
        Color = Color.Lerp(from.Color, to.Color, t),
        Bones = BoneBinding.Lerp(from.Bones, to.Bones, t),
    };
}
