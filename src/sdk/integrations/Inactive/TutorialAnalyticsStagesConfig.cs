using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The settings that give each tutorial stage a name for each analytics service.</summary>
public sealed class TutorialAnalyticsStagesConfig
{
    public const string AssetPath = "MorqGames/TutorialAnalyticsStagesConfig";

    private static readonly SettingsAsset<TutorialAnalyticsStagesConfig> Asset = new(AssetPath);

    public enum SDK
    {
        D2D,
        Firebase,
        GameAnalytics,
        Quillet,
    }

    /// <summary>The asset, loaded when first read. Assigning null unloads it; anything else is ignored.</summary>
    [AllowNull]
    public static TutorialAnalyticsStagesConfig Instance
    {
        get => Asset.Get();
        set => Asset.Assign(value);
    }

    [JsonInclude]
    private List<TutorialAnalyticsStage> _stages { get; init; } = [];

    /// <summary>The stage's name for this service, or else the name as given.</summary>
    public string GetValueByNameOfEvent(string stageName, SDK sdk)
    {
        var stage = _stages.Find(stage => stage.StageName == stageName);
        if (stage?.StageData.Find(data => data.SDKValue == sdk) is { } entry)
            return entry.Value;

        MorqGamesLoger.DebugLog($"No value found for stage {stageName} and SDK {sdk}");
        return stageName;
    }
}

public sealed record TutorialAnalyticsStage(string StageName, List<TutorialAnalyticsStageData> StageData);

public sealed record TutorialAnalyticsStageData(string Value, TutorialAnalyticsStagesConfig.SDK SDKValue);
