/*
 * Groups the settings of the separate screens and reward displays under one block of the main
 * configuration.
 */
namespace Configs;

/// <summary>The configuration of the screens.</summary>
public sealed record UIGeneralConfig
{
    public required DailyRewardPackConfig dailyRewardPackConfig { get; init; }

    public required RewardsConfig rewardsConfig { get; init; }

    /// <summary>
    /// May be left out, unlike the other blocks; the default has an empty reward list.
    /// </summary>
    public LevelRewardsConfig levelRewardsConfig { get; init; } = new();

    public required InGameScreenConfig inGameScreenConfig { get; init; }

    public required StoreScreenConfig storeScreenConfig { get; init; }

    public required BattleScreensConfig battleScreensConfig { get; init; }

    public required FoodInventoryConfig foodInventoryConfig { get; init; }
}
