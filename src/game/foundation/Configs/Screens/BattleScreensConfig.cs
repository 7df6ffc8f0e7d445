namespace Configs;

/// <summary>The colours in which the lobby compares the fighters.</summary>
public sealed record BattleScreensConfig
{
    public required Color lobbyLoseColor { get; init; }

    public required Color lobbyWinColor { get; init; }
}
