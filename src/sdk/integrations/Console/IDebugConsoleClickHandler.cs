namespace MorqToolKitIntegrations;

/// <summary>Hears the entries of the debug console's options page.</summary>
public interface IDebugConsoleClickHandler
{
    void RaiseLevelComplete();

    void RaiseLevelFail();

    void RaiseLoadNextLevel();

    void RaiseLoadLevel(object level);

    void RaiseShowMediationDebugger();
}
