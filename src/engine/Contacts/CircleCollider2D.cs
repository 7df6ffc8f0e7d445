namespace SecondHelping.Engine;

/// <summary>A disc about its object, as large as the larger of its scales makes it.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D
{
    internal override Volume Volume => Volume.Ball(Centre, radius * Math.Max(Scale.X, Scale.Y));
}
