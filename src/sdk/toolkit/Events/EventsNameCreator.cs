namespace MorqToolKitCore;

/// <summary>Builds the names of bus events from the names of enumeration members.</summary>
public static class EventsNameCreator
{
    public static string GetName(GameLoopEnum loop) => loop.ToString();

    public static string GetName(AdTypes type, AdActionsEnum action) => $"{type}{action}";

    public static string GetName(GameLoopEnum loop, PushActionsEnum action) => $"{loop}{action}";
}
