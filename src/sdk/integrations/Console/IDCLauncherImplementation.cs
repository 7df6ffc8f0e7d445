namespace MorqToolKitIntegrations;

/// <summary>A rule for when the debug console starts.</summary>
public interface IDCLauncherImplementation
{
    void Start(IDebugConsoleClickHandler handler);
}
