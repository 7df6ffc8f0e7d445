/*
 * Lists the page's commands, which call DebugConsole, and a field whose text is kept here for the
 * level command.
 */
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>The toolkit's options page in the debug console.</summary>
public sealed class DebugOptions
{
    private string _levelValue = "";

    /// <summary>The level that "Load level" asks for.</summary>
    public string InputValue
    {
        get => _levelValue;
        set => _levelValue = value;
    }

    /// <summary>
    /// Each reading builds a new array, but the entries share this object's text. It is read at the
    /// click: after typing 12, "Load level" sends the string "12"; with nothing typed, an empty
    /// one.
    /// </summary>
    public ConsoleOption[] Entries =>
    [
        new ConsoleCommand("Show mediation debugger", DebugConsole.ShowMediationDebugger),
        new ConsoleCommand("Load next level", DebugConsole.LoadNextLevel),
        new ConsoleCommand("Complete level", DebugConsole.CompleteLevel),
        new ConsoleCommand("Fail level", DebugConsole.FailLevel),
        new ConsoleField("Level", text => InputValue = text),
        new ConsoleCommand("Load level", () => DebugConsole.LoadLevel(InputValue)),
    ];
}
