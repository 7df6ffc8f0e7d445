namespace SecondHelping.Engine;

/// <summary>The only source of time. Game time follows <see cref="Scale"/>; unscaled time and delays do not.</summary>
public static class Clock
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>Seconds of game time since the run began.</summary>
    public static float Time => (float)Run.Value.Time;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => Run.Value.Delta;

    public static float UnscaledTime => (float)Run.Value.UnscaledTime;

    public static float UnscaledDelta => Run.Value.UnscaledDelta;

    public static long Frame => Run.Value.Frame;

    /// <summary>How fast game time runs: 1 as a rule, 0 to stop it.</summary>
    public static float Scale
    {
        get => Run.Value.Scale;
        set => Run.Value.Scale = value;
    }

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Runtime.Current.Options.WallClock.GetLocalNow().DateTime;

    /// <summary>Completes after this much unscaled time; at once when there is nothing to wait for.</summary>
    public static Task Delay(int milliseconds) =>
        milliseconds <= 0 ? Task.CompletedTask : Wait.UnscaledSeconds(milliseconds / 1000f).AsTask();

    public static Task NextFrame() => Wait.Frame.AsTask();

    internal static void Advance(float seconds)
    {
        var state = Run.Value;
        state.Frame++;
        state.UnscaledDelta = seconds;
        state.UnscaledTime += seconds;
        state.Delta = seconds * state.Scale;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public double Time;
        public double UnscaledTime;
        public float Delta;
        public float UnscaledDelta;
        public float Scale = 1;
        public long Frame;
    }
}
