namespace MyServices;

/// <summary>The pointer as four questions, and an event for the end of a press.</summary>
public abstract class InputService : Service
{
    private readonly GameBootstrapper _gameBootstrapper = GameBootstrapper.instance;

    protected InputService() => _gameBootstrapper.onUpdate.Add(this, OnUpdate);

    public Signal OnReleased { get; } = new();

    public abstract bool WasClicked { get; }

    public abstract bool IsHold { get; }

    public abstract bool WasReleased { get; }

    /// <summary>The pointer's place in screen pixels; (0, 0) when there is none.</summary>
    public abstract Vector2 GetInputPos();

    protected virtual void OnUpdate()
    {
        if (WasReleased)
            OnReleased.Raise();
    }
}
