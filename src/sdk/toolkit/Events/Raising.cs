namespace MorqToolKitCore;

/// <summary>Raises bus events by the enumeration members that their names are made of.</summary>
internal static class Raising
{
    public static void Raise(this GameLoopEnum loop, Payload? payload = null) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(loop), payload);

    public static void Raise(this AdTypes type, AdActionsEnum action, Payload payload) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(type, action), payload);
}
