namespace SecondHelping.Services;

/// <summary>What the game-analytics service is told before it starts: a pair of keys for each platform.</summary>
public sealed class GameMetricsSettings
{
    private readonly List<string> _platforms = [];
    private readonly Dictionary<int, string> _gameKeys = [];
    private readonly Dictionary<int, string> _secretKeys = [];

    public bool UseManualSessionHandling { get; set; }

    public bool UsePlayerSettingsBuildNumber { get; set; }

    internal bool HasKeys => _gameKeys.Keys.Any(_secretKeys.ContainsKey);

    /// <summary>The platform's position in the list, or -1.</summary>
    public int IndexOf(string platform) => _platforms.IndexOf(platform);

    public void AddPlatform(string platform) => _platforms.Add(platform);

    public void UpdateGameKey(int position, string key) => _gameKeys[position] = key;

    public void UpdateSecretKey(int position, string key) => _secretKeys[position] = key;
}
