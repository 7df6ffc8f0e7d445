namespace Configs;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardDayConfig
{
    public required Reward reward { get; init; }
}
