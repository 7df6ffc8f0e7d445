namespace Configs;

/// <summary>One upgrade: its look and its formulas.</summary>
public sealed class UpgradeConfig
{
    public required UpgradeType upgradeType { get; init; }

    /// <summary>How many levels can be bought.</summary>
    public required int maxLevel { get; init; }

    public required Sprite iconBgSprite { get; init; }

    public required Sprite iconSprite { get; init; }

    public required string title { get; init; }

    /// <summary>A composite format for the value.</summary>
    public required string valueFormat { get; init; }

    /// <summary>The unit shown beside the value.</summary>
    public required string valueType { get; init; }

    public required List<UpgradeCalculationData> calculationDatas { get; init; }
}
