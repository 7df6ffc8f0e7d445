namespace SecondHelping.Engine;

/// <summary>A rectangle about its object, rolled and scaled with it.</summary>
public sealed class BoxCollider2D(Vector2 size) : Collider2D
{
    internal override Volume Volume =>
        Volume.Box(Centre, Rotations.Euler(0, 0, Object.Euler.Z), new Vector3(size * Scale.XY(), 1));
}
