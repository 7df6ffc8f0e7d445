namespace SecondHelping.Engine;

/// <summary>A ball about its object, as large as the largest of its scales makes it.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    internal override Volume Volume =>
        Volume.Ball(Object.Position, radius * Math.Max(Scale.X, Math.Max(Scale.Y, Scale.Z)));
}
