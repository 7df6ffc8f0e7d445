using System.Text.Json.Serialization;

namespace MorqToolKitIntegrations;

/// <summary>The block of the settings that belongs to the consent dialog.</summary>
public sealed class UserConcentSettings
{
    // The dialog is built in code, not read from the settings file.
    private Template<UserConsentUI> _userConsentUIPrefab { get; } = new(ConsentTemplate.Build);

    [JsonInclude]
    private string _privacyPolicyLink { get; init; } = "";

    public Template<UserConsentUI> userConsentUIPrefab => _userConsentUIPrefab;

    public string privacyPolicyLink => _privacyPolicyLink;
}
