namespace SecondHelping.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    /// <summary>Drawn in its stead while it is small on screen; it has the same bones and blend shapes.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>Drawn in its stead while it is large on screen; it has the same bones and blend shapes.</summary>
    public Mesh? CloseMesh { get; set; }

    /// <summary>Below 1 the mesh turns coarse sooner, as one of many small things can; above 1, later.</summary>
    public float Grain { get; init; } = 1;

    public required Material Material { get; set; }

    /// <summary>The stage that it stands on, or null when it is a part of the scene.</summary>
    public Stage? Stage { get; private set; }

    protected override void OnEnable() => Stage = Object.FindAbove<Stage>();
}
