using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The settings that name, for each store and each kind of event, the trackers to send it to.</summary>
public sealed class AnalyticsSettings
{
    public const string AssetPath = "MorqGames/AnalyticsSettings";

    private static readonly SettingsAsset<AnalyticsSettings> Asset = new(AssetPath);

    public enum Platform
    {
        Amazon,
        GooglePlay,
        IOS,
    }

    /// <summary>The asset, loaded when first read. Assigning null unloads it; anything else is ignored.</summary>
    [AllowNull]
    public static AnalyticsSettings Instance
    {
        get => Asset.Get();
        set => Asset.Assign(value);
    }

    public static Platform CurrentPlatform => Platform.GooglePlay;

    [JsonInclude]
    private PlatformsData _platformsData { get; init; } = new();

    /// <summary>The current platform's lists; empty ones when the settings do not mention it.</summary>
    public TrackersEnumHolder GetTrackersFromCurrentPlatform() =>
        _platformsData.Datas.Find(data => data?.Platform == CurrentPlatform)?.trackersEnumHolder ?? new();

    public sealed class PlatformsData
    {
        public List<Data?> Datas { get; init; } = [];
    }

    public sealed class Data
    {
        public Platform Platform { get; init; }

        public TrackersEnumHolder trackersEnumHolder { get; init; } = new();
    }
}
