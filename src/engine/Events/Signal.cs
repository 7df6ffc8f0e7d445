namespace SecondHelping.Engine;

/// <summary>An event without an argument whose listeners go away with their owners.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (owner, action) in Snapshot)
        {
            if (!owner.IsDestroyed)
                action();
        }
    }
}

/// <summary>An event with one argument whose listeners go away with their owners.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var (owner, action) in Snapshot)
        {
            if (!owner.IsDestroyed)
                action(argument);
        }
    }
}
