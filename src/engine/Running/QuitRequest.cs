namespace SecondHelping.Engine;

/// <summary>The game's wish to end. An error is shown to the player and makes the exit code non-zero.</summary>
public sealed record QuitRequest(string? Error);
