namespace SecondHelping.Engine;

/// <summary>
/// The mouse or the first finger, presented as one touch in screen pixels (y up, origin bottom left). Events are
/// queued and a frame shows at most one press or release, so a click shorter than a frame is never lost.
/// </summary>
public static class Pointer
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>What the touch does in this frame; <see cref="TouchPhase.None"/> when there is no touch.</summary>
    public static TouchPhase Phase => Run.Value.Phase;

    /// <summary>Where the pointer is, also while a mouse only hovers.</summary>
    public static Vector2 Position => Run.Value.Position;

    /// <summary>How far the wheel turned in this frame, in notches; positive is away from the user.</summary>
    public static float Wheel => Run.Value.Wheel;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static void PostPress(Vector2 position) => Run.Value.Queue.Enqueue((TouchPhase.Began, position));

    public static void PostMove(Vector2 position) => Run.Value.Queue.Enqueue((TouchPhase.Moved, position));

    public static void PostRelease(Vector2 position) => Run.Value.Queue.Enqueue((TouchPhase.Ended, position));

    public static void PostCancel(Vector2 position) => Run.Value.Queue.Enqueue((TouchPhase.Cancelled, position));

    public static void PostWheel(float notches) => Run.Value.PendingWheel += notches;

    internal static void Advance()
    {
        var state = Run.Value;
        var wasDown = IsDown;
        state.Phase = wasDown ? TouchPhase.Stationary : TouchPhase.None;
        (state.Wheel, state.PendingWheel) = (state.PendingWheel, 0);

        while (state.Queue.TryDequeue(out var next))
        {
            state.Position = next.Position;
            if (next.Phase == TouchPhase.Moved)
            {
                if (wasDown)
                    state.Phase = TouchPhase.Moved;
            }
            else if (wasDown != (next.Phase == TouchPhase.Began))
            {
                state.Phase = next.Phase;
                return;
            }
        }
    }

    private sealed class State
    {
        public readonly Queue<(TouchPhase Phase, Vector2 Position)> Queue = new();
        public TouchPhase Phase;
        public Vector2 Position = new(-1);
        public float Wheel;
        public float PendingWheel;
    }
}
