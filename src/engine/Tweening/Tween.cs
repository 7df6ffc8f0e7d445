using System.Runtime.CompilerServices;

namespace SecondHelping.Engine;

/// <summary>A change over time. It runs from the moment it is made, and can be awaited.</summary>
public abstract class Tween
{
    public const int Endlessly = -1;

    // Keeps thirty frames of 1/60 s from falling a rounding error short of half a second.
    private const double Tolerance = 1e-5;

    private ILifetime _life = Lifetime.Run;
    private Action? _onComplete;
    private TaskCompletionSource? _waiters;
    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _unscaled;

    private protected Tween() => Tweens.Run(this);

    /// <summary>True until it completes, is killed, or loses its target.</summary>
    public bool IsActive => !HasEnded && _life.IsAlive() && !HasLostTarget;

    /// <summary>Completes when the tween ends, however it ends.</summary>
    public Task Completion => IsActive
        ? (_waiters ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task
        : Task.CompletedTask;

    internal object? Target { get; private set; }

    internal bool HasLostTarget => Target is ILifetime { IsDestroyed: true };

    internal bool HasEnded { get; private set; }

    /// <summary>Set once a sequence has taken over the stepping.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from its start to its end, delay and loops included.</summary>
    internal float Length => _loops == Endlessly ? float.PositiveInfinity : _delay + Duration * _loops;

    private protected abstract float Duration { get; }

    private protected Easing Easing { get; set; } = Ease.OutQuad;

    private protected LoopStyle LoopStyle { get; private set; }

    public Tween Eased(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween Eased(Curve curve) => Eased(curve.Evaluate);

    /// <summary>Waits this long first. The start value is read after the wait.</summary>
    public Tween After(float delay)
    {
        _delay = MathF.Max(0, delay);
        return this;
    }

    public Tween Looped(int times = Endlessly, LoopStyle style = LoopStyle.Restart)
    {
        (_loops, LoopStyle) = (times, style);
        return this;
    }

    /// <summary>Runs on while game time is stopped.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Dies, without completing, when this thing is destroyed.</summary>
    public Tween TiedTo(ILifetime life)
    {
        _life = life;
        return this;
    }

    /// <summary>Names what it changes, for <see cref="Tweens.KillAll"/>. It dies with a target that can die.</summary>
    public Tween Targeting(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops it where it is. It does not complete, but those who wait for it are released.</summary>
    public void Kill()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        OnEnded();
        _waiters?.SetResult();
    }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    internal void Step()
    {
        _elapsed += _unscaled ? Clock.UnscaledDelta : Clock.Delta;
        var isFrozen = !_unscaled && Clock.Scale == 0;
        if (!IsActive || (!isFrozen && Seek(_elapsed)))
            Kill();
    }

    /// <summary>Shows the state at this time since its start, and completes it if that is the end.</summary>
    internal bool Seek(double time)
    {
        if (time < _delay)
            return false;

        if (time < Length - Tolerance)
        {
            var (loop, within) = Duration > 0 ? ((time - _delay) / Duration, (time - _delay) % Duration) : (0, 0);
            Show((int)loop, Duration > 0 ? (float)(within / Duration) : 1);
            return false;
        }

        Show(_loops - 1, 1);
        if (HasEnded)
            return true;

        // A callback finds its own tween already over.
        if (!IsNested)
            Kill();
        _onComplete?.Invoke();
        return true;
    }

    /// <summary>Writes the state at a share of one loop; exactly 1 at the very end.</summary>
    private protected abstract void Show(int loop, float progress);

    private protected virtual void OnEnded()
    {
    }
}
