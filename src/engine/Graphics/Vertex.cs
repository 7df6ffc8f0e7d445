namespace SecondHelping.Engine;

/// <summary>A corner of a mesh's triangles.</summary>
/// <param name="Color">
/// Its alpha says how much of the material's tint multiplies it (skin 1, eyes 0); in a transparent material it is
/// the opacity instead.
/// </param>
/// <param name="Weight">How far it follows <paramref name="BoneB"/> rather than <paramref name="BoneA"/>.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    byte BoneA = 0,
    byte BoneB = 0,
    float Weight = 0);
