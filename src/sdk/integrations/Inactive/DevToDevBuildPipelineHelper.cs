namespace MorqToolKitIntegrations;

/// <summary>A build step that keeps a code shrinker away from an analytics library on Android.</summary>
public static class DevToDevBuildPipelineHelper
{
    private const string RulesFile = "Assets/Plugins/Android/proguard-user.txt";

    /// <summary>Writes the rules under the given project folder, or else under the working one.</summary>
    public static void CreateProguard(string projectFolder = "")
    {
        var path = Path.Combine(projectFolder, RulesFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, ["-keep class com.devtodev.** { *; }", "-dontwarn com.devtodev.**"]);
    }
}

/// <summary>The place for settings of the build; there are none.</summary>
public sealed class ProjectBuildSettings;
