namespace Configs;

/// <summary>The name and picture of a kind of upgrade.</summary>
public sealed class UpgradeTypeConfig
{
    public required UpgradeType upgradeType { get; init; }

    public required Sprite sprite { get; init; }

    public required string upgradeName { get; init; }
}
