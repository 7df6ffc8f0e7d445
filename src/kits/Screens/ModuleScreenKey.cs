/*
 * Names screens by strings that UiScreenManager compares with ScreenKey, both to pick a template
 * and to find an active screen, so a key must match that text exactly.
 */
namespace Module.Ui;

/// <summary>The keys that screens are shown by.</summary>
public static class ModuleScreenKey
{
    public const string None = "None";
    public const string MainMenu = "MainMenu";
    public const string Ingame = "Ingame";
    public const string Result = "Result";
    public const string Transition = "Transition";
    public const string Settings = "Settings";
    public const string PauseScreen = "PauseScreen";
    public const string Dialog = "Dialog";
    public const string RateUs = "RateUs";
    public const string Loading = "Loading";
}
