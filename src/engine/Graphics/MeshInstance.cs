namespace SecondHelping.Engine;

/// <summary>One copy of a mesh: its place in the world, and a colour that multiplies all of it.</summary>
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Color);
