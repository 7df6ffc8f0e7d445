namespace SecondHelping.Engine;

/// <summary>A shape in the world's xy plane, whatever the depth of its object.</summary>
public abstract class Collider2D : ContactShape
{
    private protected Vector3 Centre => Object.Position with { Z = 0 };
}
