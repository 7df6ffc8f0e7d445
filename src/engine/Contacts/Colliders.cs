namespace SecondHelping.Engine;

/// <summary>A shape whose overlaps with others of its kind are reported. Nothing is pushed apart.</summary>
public abstract class ContactShape : Component
{
    /// <summary>Makes it a zone: overlaps with it are reported as triggers instead of collisions.</summary>
    public bool IsTrigger { get; init; }

    internal abstract Volume Volume { get; }

    private protected Vector3 Scale => Vector3.Abs(Object.WorldScale);
}

public abstract class Collider : ContactShape;

/// <summary>A shape in the world's xy plane, whatever the depth of its object.</summary>
public abstract class Collider2D : ContactShape
{
    private protected Vector3 Centre => Object.Position with { Z = 0 };
}

public sealed class SphereCollider(float radius) : Collider
{
    internal override Volume Volume =>
        Volume.Ball(Object.Position, radius * Math.Max(Scale.X, Math.Max(Scale.Y, Scale.Z)));
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    internal override Volume Volume => Volume.Box(Object.Position, Object.Rotation, size * Scale);
}

public sealed class CircleCollider2D(float radius) : Collider2D
{
    internal override Volume Volume => Volume.Ball(Centre, radius * Math.Max(Scale.X, Scale.Y));
}

public sealed class BoxCollider2D(Vector2 size) : Collider2D
{
    internal override Volume Volume =>
        Volume.Box(Centre, Rotations.Euler(0, 0, Object.Euler.Z), new Vector3(size * Scale.XY(), 1));
}
