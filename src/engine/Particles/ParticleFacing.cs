namespace SecondHelping.Engine;

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Toward the viewer, starting upright and spinning in that plane.</summary>
    Viewer,

    /// <summary>Any way, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>With its top the way it was thrown.</summary>
    Heading,
}
