namespace Configs;

/// <summary>The leaderboard and its rewards.</summary>
public sealed record RankRatingConfig
{
    /// <summary>The weights of the last and of the first place.</summary>
    public required Vector2 weightBounds { get; init; }

    public required int usersCount { get; init; }

    public required Sprite simplePlayerItemBgSprite { get; init; }

    public required Sprite localPlayerItemBgSprite { get; init; }

    public required List<RankRewardConfig> rankRewardConfigs { get; init; }
}
