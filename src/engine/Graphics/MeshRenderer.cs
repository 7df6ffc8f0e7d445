namespace SecondHelping.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    /// <summary>Drawn in its stead while it is small on screen; it has the same bones and blend shapes.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>Drawn in its stead while it is large on screen; it has the same bones and blend shapes.</summary>
    public Mesh? CloseMesh { get; set; }

    /// <summary>
    /// Drawn in its stead as the outline of <see cref="CloseMesh"/>: a coarser mesh, with the same bones and blend
    /// shapes, whose outline at that size is the same to within a pixel.
    /// </summary>
    public Mesh? CloseHull { get; set; }

    /// <summary>Below 1 the mesh turns coarse sooner, as one of many small things can; above 1, later.</summary>
    public float Grain { get; init; } = 1;

    public required Material Material { get; set; }

    /// <summary>The stage that it stands on, or null when it is a part of the scene.</summary>
    public Stage? Stage { get; private set; }

    protected override void OnEnable() => Stage = Object.FindAbove<Stage>();
}
