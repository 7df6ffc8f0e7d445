/*
 * Turns enumeration members into a name through EventsNameCreator and passes it to the current
 * EventsObserver. Subscribing and raising share that naming, so both sides meet on the same text:
 * Rewarded with Shown gives "RewardedShown".
 */
namespace MorqToolKitCore;

/// <summary>Raises and hears bus events by the enumeration members that their names are made of.</summary>
internal static class BusEvents
{
    public static void Subscribe(this GameLoopEnum loop, Action<Payload> handler) =>
        EventsObserver.Instance.SubscribeToEvent(EventsNameCreator.GetName(loop), handler);

    public static void Subscribe(this AdTypes type, AdActionsEnum action, Action<Payload> handler) =>
        EventsObserver.Instance.SubscribeToEvent(EventsNameCreator.GetName(type, action), handler);

    /// <summary>
    /// With no payload given, the bus hands its handlers an empty one, not null.
    /// </summary>
    public static void Raise(this GameLoopEnum loop, Payload? payload = null) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(loop), payload);

    public static void Raise(this AdTypes type, AdActionsEnum action, Payload payload) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(type, action), payload);
}
