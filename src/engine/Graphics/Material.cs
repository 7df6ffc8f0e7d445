namespace SecondHelping.Engine;

/// <summary>How a mesh is coloured and lit. It can be changed, so each run makes its own.</summary>
public sealed class Material
{
    /// <summary>The thickness of a fog, and the daylight of a sky (1 is day and 0 a starry night).</summary>
    public const string Intensity = "_Intensity";

    // Most materials never set one.
    private Dictionary<string, float>? _floats;

    public Shading Shading { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a dark line is drawn around the mesh while it is large enough on screen.</summary>
    public bool Outline { get; init; }

    /// <summary>The strength of the toy-like highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether it is blended over what lies behind, from both sides, by vertex and tint alpha.</summary>
    public bool Transparent
    {
        get => field || Shading is Shading.Glow or Shading.Fog;
        init;
    }

    /// <summary>Of surfaces that lie in one plane (a shadow on a rug on a floor), the higher layer shows.</summary>
    public int Layer { get; init; }

    /// <summary>How much of the distance haze it takes, from 0 to 1.</summary>
    public float Haze { get; init; } = 1;

    /// <summary>Within this distance of a mesh's y axis it is pressed under y = 0; it rises again beyond.</summary>
    public float Clearing { get; set; }

    public float GetFloat(string name) =>
        _floats is null ? (name == Intensity ? 1 : 0) : _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => (_floats ??= new() { [Intensity] = 1 })[name] = value;
}
