namespace SecondHelping.Engine;

/// <summary>
/// Keeps the meshes below it out of the scene, to be pictured on their own, from the stage's +z side, and shown as
/// a piece of interface.
/// </summary>
public sealed class Stage : Component
{
    /// <summary>The point of the stage's own space that is in the middle of the picture.</summary>
    public Vector3 Focus { get; set; } = Vector3.UnitY;

    /// <summary>How many of the stage's own units the picture spans from bottom to top.</summary>
    public float ViewHeight { get; set; } = 2.4f;
}
