namespace MorqToolKitCore;

/// <summary>Reports a remote value that could not be read.</summary>
public static class RemoteValueException
{
    public static void Show(string className, Exception e, string id) =>
        MorqGamesLoger.DebugLog($"[{className}] incorrect Id {e.Message} id: {id}");
}
