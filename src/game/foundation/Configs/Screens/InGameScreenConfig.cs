namespace Configs;

/// <summary>The HUD's food cards and name colour.</summary>
public sealed record InGameScreenConfig
{
    /// <summary>How many foods the HUD lists, the current one included.</summary>
    public required int nextSportObjectsCount { get; init; }

    public required Color localPlayerNickTextColor { get; init; }

    public required Color currFoodItemMassColor { get; init; }

    public required Color nextFoodItemMassColor { get; init; }
}
