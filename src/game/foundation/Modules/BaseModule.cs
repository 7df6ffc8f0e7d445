namespace Player;

/// <summary>One behaviour of a character.</summary>
public abstract class BaseModule : ILifetime
{
    public Signal onInitialized { get; } = new();

    public bool IsInitialized { get; private set; }

    public abstract bool IsDestroyed { get; }

    protected StaticDataService dataService { get; } = AllServices.Get<StaticDataService>();

    public virtual void Init()
    {
        IsInitialized = true;
        onInitialized.Raise();
        onInitialized.Clear();
    }

    public virtual void Teardown()
    {
    }

    /// <summary>Runs an action as soon as the module is initialised, which may be at once.</summary>
    public void Action(Action action)
    {
        if (IsInitialized)
            action();
        else
            onInitialized.Add(this, action);
    }
}
