namespace SecondHelping.Engine;

/// <summary>The two bones that a vertex follows.</summary>
/// <param name="Blend">0 follows the first alone, 1 the second alone.</param>
public readonly record struct BoneBinding(int First, int Second, float Blend)
{
    internal static BoneBinding Lerp(BoneBinding start, BoneBinding end, float t) =>
        (start.First, start.Second) == (end.First, end.Second)
            ? start with { Blend = float.Lerp(start.Blend, end.Blend, t) }
            : t < 0.5f ? start : end;
}
