namespace SecondHelping.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float _seconds;
    private readonly bool _unscaled;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, bool unscaled, Func<bool>? condition) =>
        (_seconds, _unscaled, _condition) = (seconds, unscaled, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, unscaled: false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, unscaled: true, null);

    public static Wait Until(Func<bool> condition) => new(0, unscaled: false, condition);

    /// <summary>Lasts until the tween has completed or was killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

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
        new(_seconds - (_unscaled ? Clock.UnscaledDelta : Clock.Delta), _unscaled, _condition);

    // The tolerance keeps thirty frames of 1/60 s from falling a rounding error short of half a second.
    internal bool IsOver() => _seconds <= 1e-4f && (_condition?.Invoke() ?? true);
}
