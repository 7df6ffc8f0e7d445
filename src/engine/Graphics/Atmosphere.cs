namespace SecondHelping.Engine;

/// <summary>A scene's sky, and the haze that its distances fade into.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Its "_Intensity" takes the sky from day (1) to a starry night (0).</summary>
    public Material SkyMaterial { get; } = new();

    public Color Zenith { get; set; } = Color.Hex(0x2F9BFF);

    /// <summary>The colour of the sky at the horizon and below it, and of the haze.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCDEEFF);

    public Color NightZenith { get; set; } = Color.Hex(0x0E0B2E);

    public Color NightHorizon { get; set; } = Color.Hex(0x4A4AA8);

    /// <summary>The planet underfoot, whose edge the sky's gradient follows; null where the horizon is level.</summary>
    public Ball? Globe { get; init; }

    /// <summary>How much of the farthest things the haze hides, from 0 to 1.</summary>
    public float Haze { get; set; } = 0.8f;

    /// <summary>The depth of air that gives half of that, seen from the ground; it grows as the camera rises.</summary>
    public float HazeDistance { get; set; } = 220;

    /// <summary>How far the sky has darkened, from 0 to 1.</summary>
    public float Night => 1 - Maths.Clamp01(SkyMaterial.GetFloat(Material.Intensity));

    public Color PresentZenith => Color.Lerp(Zenith, NightZenith, Night);

    // The horizon keeps its glow for longer, as it does at dusk.
    public Color PresentHorizon => Color.Lerp(Horizon, NightHorizon, Night * Night);
}
