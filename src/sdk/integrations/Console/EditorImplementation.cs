namespace MorqToolKitIntegrations;

/// <summary>Starts the console at once.</summary>
public sealed class EditorImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler) => DebugConsole.Init(handler);
}
