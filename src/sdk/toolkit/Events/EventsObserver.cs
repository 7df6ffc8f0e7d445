namespace MorqToolKitCore;

/// <summary>
/// The toolkit's event bus. Handlers run inside the raise, in the order in which they were subscribed, over the
/// list as it was when the raise began.
/// </summary>
public sealed class EventsObserver
{
    private static readonly PerRun<EventsObserver> _instance = new(() => new EventsObserver());

    private readonly Dictionary<string, EventData<Action<Payload>?>> _listenersDictionary = [];

    private EventsObserver()
    {
    }

    public static EventsObserver Instance => _instance.Value;

    public void SubscribeToEvent(string eventName, Action<Payload> handler)
    {
        var data = _listenersDictionary.GetValueOrDefault(eventName);
        _listenersDictionary[eventName] = data with { registredActions = data.registredActions + handler };
    }

    /// <summary>Removes the handler's last occurrence, if it has one.</summary>
    public void UnsubscribeFromEvent(string eventName, Action<Payload> handler)
    {
        if (_listenersDictionary.TryGetValue(eventName, out var data))
            _listenersDictionary[eventName] = data with { registredActions = data.registredActions - handler };
    }

    public void RaiseEvent(string eventName, Payload? payload = null) =>
        _listenersDictionary.GetValueOrDefault(eventName).registredActions?.Invoke(payload ?? []);

    /// <summary>A name's handlers. Nothing sets or reads its connection callback, which stays empty.</summary>
    private readonly record struct EventData<THandler>(THandler registredActions, THandler connectionCallBack);
}
