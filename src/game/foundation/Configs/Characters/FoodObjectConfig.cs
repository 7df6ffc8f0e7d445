namespace Configs;

/// <summary>One food of the ladder.</summary>
public sealed class FoodObjectConfig
{
    public required Template<PlayerSportObject> playerSportObjectPrefab { get; init; }

    public required Color color { get; init; }

    public required string title { get; init; }

    /// <summary>Mass a lift, before multipliers.</summary>
    public required float massIncome { get; init; }

    public required float price { get; init; }

    public required Sprite iconSprite { get; init; }
}
