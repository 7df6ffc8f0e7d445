/*
 * A single instance is both the handler given to the console and the owner of the signals. Init
 * passes it to the launcher, the options page calls the Raise methods through DebugConsole, and
 * each raises its own signal. ApplovingInit, for one, listens here to open the mediation debugger.
 */
namespace MorqToolKitIntegrations;

/// <summary>Turns the debug console's entries into events that anybody may listen to.</summary>
public sealed class DebugConsoleHandler : IDebugConsoleClickHandler
{
    private static readonly PerRun<DebugConsoleHandler> _instance = new(() => new DebugConsoleHandler());

    private readonly Signal _completeLevel = new();
    private readonly Signal _failLevel = new();
    private readonly Signal _nextLevelClick = new();
    private readonly Signal<object> _levelClick = new();
    private readonly Signal _showMediationDebugger = new();

    /// <summary>
    /// Private, so that listeners and the console share the one instance; a second would raise
    /// signals that nobody hears.
    /// </summary>
    private DebugConsoleHandler()
    {
    }

    /// <summary>
    /// Made through the factory above, so listeners can subscribe before Init is called.
    /// </summary>
    public static DebugConsoleHandler Instance => _instance.Value;

    public static Signal OnCompleteLevel => Instance._completeLevel;

    public static Signal OnFailLevel => Instance._failLevel;

    public static Signal OnNextLevelClick => Instance._nextLevelClick;

    public static Signal<object> OnLevelClick => Instance._levelClick;

    public static Signal OnShowMediationDebugger => Instance._showMediationDebugger;

    public void Init() => DebugConsoleLauncher.Launch(this);

    public void RaiseLevelComplete() => _completeLevel.Raise();

    public void RaiseLevelFail() => _failLevel.Raise();

    public void RaiseLoadNextLevel() => _nextLevelClick.Raise();

    /// <summary>
    /// The options page passes the typed text, so listeners there receive a string, not a number.
    /// </summary>
    public void RaiseLoadLevel(object level) => _levelClick.Raise(level);

    public void RaiseShowMediationDebugger() => _showMediationDebugger.Raise();
}
