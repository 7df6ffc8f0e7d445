namespace Data;

/// <summary>Where the player stands in the calendar of daily rewards.</summary>
public sealed class DailyRewardData
{
    public int dayCounter = 1;
    public bool claimedToday;

    /// <summary>The current day, in the format of the device's culture.</summary>
    public string? todayDate;
}
