namespace SecondHelping.Engine;

/// <summary>Draws a mesh that is changed by blend shapes and then bent by the bones of a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    private Vector4 _weights;

    public Skeleton? Skeleton { get; init; }

    /// <summary>The weights of the shapes as they are drawn, each from 0 to 1.</summary>
    public Vector4 ShapeWeights => Vector4.Clamp(_weights / FullWeight, Vector4.Zero, Vector4.One);

    public float GetBlendShapeWeight(int index) => _weights[Checked(index)];

    /// <summary>Sets a shape's weight, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int index, float weight) => _weights = _weights.WithElement(Checked(index), weight);

    private int Checked(int index) => index >= 0 && index < Mesh.BlendShapeCount
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"\"{Mesh}\" has no such blend shape.");
}
