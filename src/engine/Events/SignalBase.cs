namespace SecondHelping.Engine;

/// <summary>The listeners of a signal, in the order in which they were added.</summary>
public abstract class SignalBase<TAction>
    where TAction : Delegate
{
    // The array is replaced and never changed, so a raise runs over a snapshot without copying it.
    protected (ILifetime Owner, TAction Action)[] Snapshot { get; private set; } = [];

    /// <summary>How many listeners a raise would call.</summary>
    public int Count => Snapshot.Count(listener => listener.Owner.IsAlive());

    public void Add(ILifetime owner, TAction action) =>
        Snapshot = [.. Snapshot.Where(listener => listener.Owner.IsAlive()), (owner, action)];

    /// <summary>Removes the first listener with this owner and operation, if there is one.</summary>
    public void Remove(ILifetime owner, TAction action)
    {
        var index = Array.IndexOf(Snapshot, (owner, action));
        if (index >= 0)
            Snapshot = [.. Snapshot[..index], .. Snapshot[(index + 1)..]];
    }

    /// <summary>Removes the listeners whose owner matches.</summary>
    public void RemoveAll(Func<ILifetime, bool> match) =>
        Snapshot = [.. Snapshot.Where(listener => !match(listener.Owner))];

    public void Clear() => Snapshot = [];
}
