namespace SecondHelping.Engine;

/// <summary>How meshes sit for an icon: together, at rest, and seen from their +z side.</summary>
public sealed record Portrait(params Mesh[] Meshes)
{
    /// <summary>How many degrees the view looks down.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>How many degrees the model is turned.</summary>
    public float Yaw { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The strength of the toy-like highlight, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.3f;
}
