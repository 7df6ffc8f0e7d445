namespace SecondHelping.Engine;

/// <summary>What a shape at full weight adds to the position and the normal of every vertex of its mesh.</summary>
public sealed record BlendShape(Vector3[] Positions, Vector3[] Normals)
{
    /// <summary>The difference between two sculptings of the same vertices.</summary>
    public static BlendShape Between(Vertex[] rest, Vertex[] full)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(full.Length, rest.Length);
        return new BlendShape(
            [.. rest.Zip(full, (from, to) => to.Position - from.Position)],
            [.. rest.Zip(full, (from, to) => to.Normal - from.Normal)]);
    }
}
