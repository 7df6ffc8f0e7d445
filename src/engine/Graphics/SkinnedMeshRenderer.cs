namespace SecondHelping.Engine;

/// <summary>Draws a mesh that is changed by blend shapes and then bent by the bones of a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    // Four plain numbers rather than a vector: a vector's element read or written at an index known only at run time
    // compiles to code that hangs on the processor's instruction set, so every method that takes it in (the puppets'
    // blinks and mouths, the player's fatness) would lose its precompiled code and be compiled as the level opens.
    private readonly float[] _weights = new float[4];

    public Skeleton? Skeleton { get; init; }

    /// <summary>The weights of the shapes as they are drawn, each from 0 to 1.</summary>
    public Vector4 ShapeWeights => Vector4.Clamp(
        new Vector4(_weights[0], _weights[1], _weights[2], _weights[3]) / FullWeight, Vector4.Zero, Vector4.One);

    public float GetBlendShapeWeight(int index) => _weights[Checked(index)];

    /// <summary>Sets a shape's weight, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight) => _weights[Checked(index)] = weight;

    private int Checked(int index) => index >= 0 && index < Mesh.BlendShapeCount
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"\"{Mesh}\" has no such blend shape.");
}
