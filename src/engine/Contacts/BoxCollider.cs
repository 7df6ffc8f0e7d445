namespace SecondHelping.Engine;

/// <summary>A box about its object, turned and scaled with it.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    internal override Volume Volume => Volume.Box(Object.Position, Object.Rotation, size * Scale);
}
