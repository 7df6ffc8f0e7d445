/*
 * Checks on which frame a routine or an awaited delay goes on. Waiting notes the frame number when
 * it starts and again when its wait ends, so the shared list of frames tells both whether and when
 * it resumed. The expected numbers rest on 60 frames to a simulated second.
 */
namespace SecondHelping.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<long> _frames = [];

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Half a second is 30 frames and 900 seconds are 54,000, so a wait may not drift over a long
    /// run. Zero and negative waits still take one frame. The 100 frames beyond the end would show
    /// a second resumption.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.5, 30)]
    [InlineData(10, 600)]
    [InlineData(900, 54_000)]
    public void A_routine_starts_at_once_and_resumes_on_the_frame_that_ends_its_wait(float seconds, int frame)
    {
        Routine.Start(Lifetime.Run, Waiting(Wait.Seconds(seconds)));
        Assert.Equal([0], _frames);

        _run.Frames(frame + 100);
        Assert.Equal([0, frame], _frames);
    }

    [Fact]
    public void A_routine_started_inside_a_frame_does_not_resume_in_that_frame()
    {
        // The probe disables itself first, or it would start another routine on each later frame
        // and add more numbers to the list.
        Probe.At("frame", self =>
        {
            self.Enabled = false;
            self.StartRoutine(Waiting(Wait.Frame));
        }).Object.Spawn();

        _run.Frames(3);
        Assert.Equal([1, 2], _frames);
    }

    [Fact]
    public void A_routine_dies_with_its_object()
    {
        var owner = new SceneObject().Spawn();
        Routine.Start(owner, Waiting(Wait.Seconds(0.5f)));
        owner.Destroy();

        _run.Seconds(1);
        Assert.Equal([0], _frames);
        Assert.Equal(0, Routine.RunningCount);
    }

    [Fact]
    public void Delays_follow_unscaled_time_and_continue_on_the_main_thread()
    {
        Clock.Scale = 0;
        Routine.Start(Lifetime.Run, Waiting(Wait.Seconds(0.1f)));
        var thread = 0;
        Delayed().Forget();

        _run.Seconds(1);
        // The routine's scaled wait never ends at scale 0, so the 30 comes from the delay alone:
        // 500 ms at 60 frames a second.
        Assert.Equal([0, 30], _frames);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task Delayed()
        {
            await Clock.Delay(500);
            thread = Environment.CurrentManagedThreadId;
            _frames.Add(Clock.Frame);
        }
    }

    private IEnumerator<Wait> Waiting(Wait wait)
    {
        _frames.Add(Clock.Frame);
        yield return wait;
        _frames.Add(Clock.Frame);
    }
}
