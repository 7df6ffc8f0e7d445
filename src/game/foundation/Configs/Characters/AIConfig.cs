namespace Configs;

/// <summary>How the level's bots eat, grow and talk.</summary>
public sealed record AIConfig
{
    /// <summary>A bot's largest mass and scale, as a multiple of what it starts with.</summary>
    public required float increaseMassAmount { get; init; }

    /// <summary>Seconds between a bot's lifts while the player is small, and once the player is large.</summary>
    public required Vector2 liftDelayBounds { get; init; }

    /// <summary>The share of a bot's start scale that the player must reach before the bot eats.</summary>
    public required float startEatingThreshold { get; init; }

    public required List<Sprite> phrases { get; init; }

    /// <summary>A bot talks until the player is this many times its start scale.</summary>
    public required float phraseHeightThreshold { get; init; }
}
