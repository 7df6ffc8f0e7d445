namespace SecondHelping.Engine;

/// <summary>Where the shown share of an image starts.</summary>
public enum FillKind
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
