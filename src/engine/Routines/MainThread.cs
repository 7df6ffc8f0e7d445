/*
 * Queues continuations posted from any thread until RunPosted runs them, in order, on its caller's
 * thread.
 */
using System.Collections.Concurrent;

namespace SecondHelping.Engine;

/// <summary>Brings every task continuation back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Work that a callback posts runs in this same call, since the loop ends only on an empty
        // queue.
        while (_posted.TryDequeue(out var work))
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
