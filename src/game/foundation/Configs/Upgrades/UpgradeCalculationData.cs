namespace Configs;

/// <summary>The formula of an upgrade's value or of its cost.</summary>
public sealed record UpgradeCalculationData
{
    public required UpgradeValueType upgradeValueType { get; init; }

    public required UpgradeCalculationType calculationType { get; init; }

    public required float initValue { get; init; }

    public float rate { get; init; }

    public float arithmeticAdd { get; init; }

    public List<float> steps { get; init; } = [];
}
