/*
 * Start lists a routine for the run and takes its first step. Each StepAll then shortens its wait
 * by the frame's length and resumes it once that wait is over. Stopped routines, and those whose
 * owner has died, leave the list only when the loop is done.
 */
namespace SecondHelping.Engine;

/// <summary>An iterator that runs over several frames and dies with its owner.</summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> All = new(() => []);

    private readonly ILifetime _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSince;
    private bool _ended;

    private Routine(ILifetime owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public static int RunningCount => All.Value.Count(routine => routine.IsRunning);

    public bool IsRunning => !_ended && _owner.IsAlive();

    /// <summary>Starts a routine. Its first step runs inside this call.</summary>
    public static Routine Start(ILifetime owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        All.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Stop() => _ended = true;

    internal static void StepAll()
    {
        var all = All.Value;
        var frame = Clock.Frame;
        // By index, since a step may start another routine, which grows this list mid-loop.
        for (var i = 0; i < all.Count; i++)
        {
            // A wait begun in this frame must not be charged with the frame's length.
            if (all[i]._waitingSince == frame)
                continue;
            all[i]._wait = all[i]._wait.AfterFrame();
            all[i].Resume();
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            // The default wait is already over, so Start gets straight to the first step. A
            // condition that throws, as a failed task's does, ends the routine.
            if (!IsRunning || !_wait.IsOver())
                return;

            _waitingSince = Clock.Frame;
            if (_steps.MoveNext())
                _wait = _steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
