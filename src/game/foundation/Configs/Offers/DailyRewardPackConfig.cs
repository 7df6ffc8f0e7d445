namespace Configs;

/// <summary>The calendar of daily rewards, one entry a day.</summary>
public sealed record DailyRewardPackConfig
{
    public required List<DailyRewardDayConfig> dayConfigs { get; init; }
}
