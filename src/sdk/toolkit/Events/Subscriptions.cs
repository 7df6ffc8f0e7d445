/*
 * Records each handler as it is added to the bus, so that Clear can remove exactly those and leave
 * other subscribers alone.
 */
namespace MorqToolKitCore;

/// <summary>The bus handlers of one manager, so that it can let go of them together.</summary>
internal sealed class Subscriptions
{
    /// <summary>
    /// Kept from construction, so handlers are removed from the same bus that they were added to.
    /// </summary>
    private readonly EventsObserver _bus = EventsObserver.Instance;
    private readonly List<(string Name, Action<Payload> Handler)> _handlers = [];

    public void Add(string eventName, Action<Payload> handler)
    {
        _bus.SubscribeToEvent(eventName, handler);
        _handlers.Add((eventName, handler));
    }

    public void Add(GameLoopEnum loop, Action<Payload> handler) => Add(EventsNameCreator.GetName(loop), handler);

    public void Add(AdTypes type, AdActionsEnum action, Action<Payload> handler) =>
        Add(EventsNameCreator.GetName(type, action), handler);

    /// <summary>
    /// Emptying the list makes a second call harmless and lets the object be used again.
    /// </summary>
    public void Clear()
    {
        foreach (var (name, handler) in _handlers)
            _bus.UnsubscribeFromEvent(name, handler);
        _handlers.Clear();
    }
}
