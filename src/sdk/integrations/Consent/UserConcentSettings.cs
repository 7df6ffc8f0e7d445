using System.Text.Json.Serialization;

namespace MorqToolKitIntegrations;

/// <summary>The block of the settings that belongs to the consent dialog.</summary>
public sealed class UserConcentSettings
{
    [JsonIgnore]
    public Template<UserConsentUI> userConsentUIPrefab { get; init; } = new(ConsentTemplate.Build);

    [JsonPropertyName("_privacyPolicyLink")]
    public string privacyPolicyLink { get; init; } = "";
}
