namespace MorqToolKitCore;

/// <summary>The remote values and their defaults. Nothing is cached, so an update counts from the next read.</summary>
public static class RemoteConfigValues
{
    /// <summary>Seconds between an interstitial and the next.</summary>
    public static int inters_cd => Read("inters_cd", 30);

    /// <summary>Seconds between a rewarded video and the next interstitial.</summary>
    public static int inters_cd_rv => Read("inters_cd_rv", 30);

    /// <summary>The level from which interstitials may show.</summary>
    public static int inters_level => Read("inters_level", 2);

    /// <summary>The seconds of play after which interstitials may show.</summary>
    public static int inters_seconds => Read("inters_seconds", 150);

    public static string ab_testing => Read("ab_testing", "none");

    public static bool IsDebug => Read("IsDebug", false);

    /// <summary>Whether interstitials wait for a level rather than for play time.</summary>
    public static bool inters_uselvls => Read("inters_uselvls", true);

    public static void Init()
    {
        Report(nameof(inters_cd), inters_cd);
        Report(nameof(inters_cd_rv), inters_cd_rv);
        Report(nameof(inters_level), inters_level);
        Report(nameof(inters_seconds), inters_seconds);
        Report(nameof(ab_testing), ab_testing);
        Report(nameof(IsDebug), IsDebug);
        Report(nameof(inters_uselvls), inters_uselvls);
    }

    private static T Read<T>(string key, T fallback) =>
        MorqToolKit.Instance.remoteConfigManager.TryGetValue(key, fallback);

    private static void Report<T>(string key, T value) =>
        MorqGamesLoger.DebugLog($"[RemoteConfigValues] inited local value ({key}): {value}");
}
