namespace SecondHelping.Engine;

/// <summary>A joint as it is sculpted: unrotated, at a point of the mesh's space.</summary>
/// <param name="Parent">The index of an earlier bone, or -1 to hang from the skeleton's object.</param>
public sealed record Bone(string Name, int Parent, Vector3 Rest);
