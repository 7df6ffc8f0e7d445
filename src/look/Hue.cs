namespace SecondHelping.Look;

/// <summary>A colour of the palette: the face of a button or panel, and the darker lip beneath it.</summary>
public readonly record struct Hue(Color Face, Color Lip)
{
    public Hue(uint face, uint lip)
        : this(Color.Hex(face), Color.Hex(lip))
    {
    }

    /// <summary>The face where the light catches it.</summary>
    public Color Light => Color.Lerp(Face, Color.White, 0.22f);

    /// <summary>The bright middle of a sunburst.</summary>
    public Color Glow => Color.Lerp(Face, Color.White, 0.6f);
}
