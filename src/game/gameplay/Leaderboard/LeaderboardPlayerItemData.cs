namespace Data;

/// <summary>What one row of the leaderboard shows.</summary>
/// <param name="mass">A weight in kilograms, despite the name.</param>
public sealed record LeaderboardPlayerItemData(int place, string? nickname, float mass, bool isLocal);
