namespace Infrastructure;

/// <summary>The base of every registered service. A service, and so each of its listeners, lives for the run.</summary>
public abstract class Service : ILifetime
{
    bool ILifetime.IsDestroyed => false;

    protected IRoutineRunner routineRunner { get; private set; } = null!;

    /// <summary>Runs at registration, and may look up only services that were registered before.</summary>
    public virtual void Initialize() => routineRunner = GameBootstrapper.instance;
}
