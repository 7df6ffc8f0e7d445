namespace SecondHelping.Engine;

/// <summary>
/// One run of a game, with or without a window. It belongs to the thread that made it, and holds all the state
/// that the engine's static classes speak for, so runs can follow each other or stand side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>A stall counts as no more than this, so that nothing jumps when it ends.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already has a run; dispose of it first.");

        Options = options;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("This thread has no run.");

    public RuntimeOptions Options { get; }

    public IHost Host => Options.Host;

    /// <summary>Set once the game has asked to end; the host then stops stepping.</summary>
    public QuitRequest? QuitRequest { get; internal set; }

    internal PerRunSlots Slots { get; } = new();

    /// <summary>Runs one frame, up to but not including the drawing.</summary>
    public void Step(float elapsedSeconds)
    {
        Clock.Advance(Math.Clamp(elapsedSeconds, 0, LongestFrame));
        Scenes.FinishDueLoads();
        Pointer.Advance();
        UiEvents.Dispatch();

        // The busiest loops of a frame guard each call themselves, with no delegate in between.
        foreach (var listener in World.Running<IFrameListener>())
        {
            try
            {
                listener.OnFrame();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Tweens.Step();

        foreach (var animated in World.Running<IAnimated>())
        {
            try
            {
                animated.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Contacts<Collider>.Step();
        Contacts<Collider2D>.Step();
        Routine.StepAll();
        _mainThread.RunPosted();

        // A routine or a task may have brought back into sight what an animator did not pose.
        foreach (var animator in World.Running<Animator>())
        {
            try
            {
                animator.Settle();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        World.Current.DestroyCondemned();
        UiLayout.Settle();
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
