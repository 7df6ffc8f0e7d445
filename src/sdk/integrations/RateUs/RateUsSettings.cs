using System.Text.Json.Serialization;

namespace MorqToolKitIntegrations;

/// <summary>The block of the settings that says when the player is asked for a rating.</summary>
public sealed class RateUsSettings
{
    public bool IsEnabled { get; init; } = true;

    /// <summary>Whether to ask after the first finished level of every run.</summary>
    public bool FirstLevelAutoShow { get; init; } = true;

    public bool AutoShow { get; init; } = true;

    /// <summary>After every how many finished levels to ask; below 1, never.</summary>
    public int NLevelToShow { get; init; } = 7;

    /// <summary>At every how many launches to ask; below 1, never.</summary>
    public int NLaunchesToShow { get; init; } = 3;

    [JsonIgnore]
    public Template<RateUsView> ViewTemplate { get; init; } = new(RateUsTemplate.Build);
}
