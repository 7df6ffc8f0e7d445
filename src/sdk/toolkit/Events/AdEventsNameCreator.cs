namespace MorqToolKitCore;

/// <summary>The event names that game code listens for.</summary>
public static class AdEventsNameCreator
{
    public static string GetName(GameLoopEnum loop) => EventsNameCreator.GetName(loop);

    public static string GetName(AdTypes type, AdActionsEnum action) => EventsNameCreator.GetName(type, action);
}
