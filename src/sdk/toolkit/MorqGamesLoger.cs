using System.Diagnostics;

namespace MorqToolKitCore;

/// <summary>
/// The toolkit's own log, which prints nothing. Some of its callers run every frame, so the calls are compiled
/// away, and with them the cost of composing their texts.
/// </summary>
public static class MorqGamesLoger
{
    private const string Symbol = "MORQ_TOOLKIT_LOG";

    [Conditional(Symbol)]
    public static void DebugLog(string message)
    {
    }

    [Conditional(Symbol)]
    public static void DebugError(string message)
    {
    }
}
