using System.Diagnostics;

namespace SecondHelping.Playtest;

/// <summary>Taps in the level without a window, and measures how fast that runs and what it allocates.</summary>
internal static class LogicBench
{
    private const int LeastSpeed = 300;
    private const int MostBytes = 1024;
    private const int WarmingSeconds = 60;
    private const int MeasuredSeconds = 600;

    public static void Judge(Verdict verdict)
    {
        using var game = TestGame.Start(Saves.Middle);
        Tap(game, WarmingSeconds);
        var (frames, time, bytes) = Tap(game, MeasuredSeconds);

        var speed = frames * TestRun.FrameTime / time.TotalSeconds;
        verdict
            .RequireOfMachine(speed >= LeastSpeed, $"logic: {speed:F0} times real time (at least {LeastSpeed})")
            .Require(
                bytes / frames <= MostBytes,
                $"logic: {bytes / frames} bytes allocated a frame, over {frames} frames (at most {MostBytes})");
    }

    // The offers that come up meanwhile are declined, and left out of the measure.
    private static (long Frames, TimeSpan Time, long Bytes) Tap(TestGame game, int seconds)
    {
        var (frames, bytes, watch) = (0L, 0L, new Stopwatch());
        while (frames * TestRun.FrameTime < seconds)
        {
            game.ReturnToLevel();
            var (frame, allocated) = (Clock.Frame, GC.GetAllocatedBytesForCurrentThread());
            watch.Start();
            game.Tap();
            watch.Stop();
            frames += Clock.Frame - frame;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (frames, watch.Elapsed, bytes);
    }
}
