using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Registers what the toolkit loads. Call it before the toolkit is started.</summary>
public static class ToolkitAssets
{
    public static void Install()
    {
        ConsoleWindow.KeepLog();
        Register<SDKSettings>(SDKSettings.AssetPath);
        Register<AnalyticsSettings>(AnalyticsSettings.AssetPath);
        Register<TutorialAnalyticsStagesConfig>(TutorialAnalyticsStagesConfig.AssetPath);
    }

    /// <summary>Gets the first reading of the settings ready on another thread.</summary>
    public static void Warm()
    {
        Json.Warm([typeof(SDKSettings), typeof(AnalyticsSettings), typeof(TutorialAnalyticsStagesConfig),
            typeof(KeyTableCipher)], SettingsFiles.Options);
        Json.Warm([typeof(SDKSettings.Keys)]);
    }

    private static void Register<T>(string path)
        where T : new() => Assets.Register(path, () => SettingsFiles.Read<T>(path + ".json"));
}
