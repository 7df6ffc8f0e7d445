namespace SecondHelping.Engine;

/// <summary>How a material answers the light.</summary>
public enum Shading
{
    /// <summary>Two soft bands of light and a faint rim.</summary>
    Toon,

    /// <summary>The plain colours, which only the haze touches.</summary>
    Unlit,

    /// <summary>The plain colours, added to what lies behind.</summary>
    Glow,

    /// <summary>A veil of the plain colours, as opaque as the material's "_Intensity" (0 to 1) makes it.</summary>
    Fog,
}
