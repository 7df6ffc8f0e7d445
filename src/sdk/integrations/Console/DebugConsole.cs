/*
 * Links the static commands of the options page to one handler. Init stores the handler and starts
 * the back end; after that each command goes to the handler's matching method.
 */
namespace MorqToolKitIntegrations;

/// <summary>Starts the console, and relays the entries of its options page to the handler.</summary>
public static class DebugConsole
{
    private static readonly PerRun<IDebugConsoleClickHandler?> _handler = new();
    private static readonly PerRun<IConsoleImplementation> _implementation = new();

    public static void Init(IDebugConsoleClickHandler handler)
    {
        // Stored before the back end starts, because its options page reaches the handler only
        // through this class.
        _handler.Value = handler;
        _implementation.Value = Implementations.CreateImplementation();
        _implementation.Value.Init();
    }

    /// <summary>
    /// Like the other commands, does nothing while no handler is set.
    /// </summary>
    public static void ShowMediationDebugger() => _handler.Value?.RaiseShowMediationDebugger();

    public static void LoadNextLevel() => _handler.Value?.RaiseLoadNextLevel();

    public static void CompleteLevel() => _handler.Value?.RaiseLevelComplete();

    public static void FailLevel() => _handler.Value?.RaiseLevelFail();

    public static void LoadLevel(object level) => _handler.Value?.RaiseLoadLevel(level);
}
