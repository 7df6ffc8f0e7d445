namespace SecondHelping.Engine;

/// <summary>A shape whose overlaps with others of its kind are reported. Nothing is pushed apart.</summary>
public abstract class ContactShape : Component
{
    /// <summary>Makes it a zone: overlaps with it are reported as triggers instead of collisions.</summary>
    public bool IsTrigger { get; init; }

    internal abstract Volume Volume { get; }

    private protected Vector3 Scale => Vector3.Abs(Object.WorldScale);
}
