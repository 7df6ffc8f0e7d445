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

    private static void Register<T>(string path)
        where T : new() => Assets.Register(path, () => SettingsFiles.Read<T>(path + ".json"));
}
