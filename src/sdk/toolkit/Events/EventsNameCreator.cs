namespace MorqToolKitCore;

/// <summary>Builds the names of bus events from the names of enumeration members.</summary>
public static class EventsNameCreator
{
    public static string GetName(GameLoopEnum loop) => loop.ToString();

    public static string GetName(AdTypes type, AdActionsEnum action) => $"{type}{action}";

    public static string GetName(GameLoopEnum loop, PushActionsEnum action) => $"{loop}{action}";
}

/// <summary>The event names that game code listens for.</summary>
public static class AdEventsNameCreator
{
    public static string GetName(GameLoopEnum loop) => EventsNameCreator.GetName(loop);

    public static string GetName(AdTypes type, AdActionsEnum action) => EventsNameCreator.GetName(type, action);
}

/// <summary>The place for conversions between events; there are none.</summary>
public sealed class EventConverter;
