namespace SecondHelping.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // A float would lose whole frames to rounding over a wait of minutes.
    private readonly double _seconds;
    private readonly bool _unscaled;
    private readonly Func<bool>? _condition;

    // Held apart from the condition, since routines wait for tweens all the time and a closure is an allocation.
    private readonly Tween? _tween;

    private Wait(double seconds, bool unscaled, Func<bool>? condition, Tween? tween = null) =>
        (_seconds, _unscaled, _condition, _tween) = (seconds, unscaled, condition, tween);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, unscaled: false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, unscaled: true, null);

    public static Wait Until(Func<bool> condition) => new(0, unscaled: false, condition);

    /// <summary>Lasts until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => new(0, unscaled: false, null, tween);

    /// <summary>Lasts until the task has ended. Its failure is the routine's, as it would be an awaiter's.</summary>
    public static Wait For(Task task) => Until(() =>
    {
        if (task.IsCompleted)
            task.GetAwaiter().GetResult();
        return task.IsCompleted;
    });

    /// <summary>The same wait, for an asynchronous method.</summary>
    public Task AsTask()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Routine.Start(Lifetime.Run, Steps(this));
        return done.Task;

        IEnumerator<Wait> Steps(Wait wait)
        {
            yield return wait;
            done.SetResult();
        }
    }

    /// <summary>What is left of the wait after the current frame.</summary>
    internal Wait AfterFrame() =>
        new(_seconds - (_unscaled ? Clock.UnscaledDelta : Clock.Delta), _unscaled, _condition, _tween);

    // The tolerance keeps thirty frames of 1/60 s from falling a rounding error short of half a second.
    internal bool IsOver() => _seconds <= 1e-4f && (_tween is null ? _condition?.Invoke() ?? true : !_tween.IsActive);
}
