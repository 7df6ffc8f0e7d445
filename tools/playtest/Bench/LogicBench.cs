using System.Diagnostics;
using System.Runtime;

namespace SecondHelping.Playtest;

/// <summary>Taps in the level without a window, and measures how fast that runs and what it allocates.</summary>
internal static class LogicBench
{
    private const int LeastSpeed = 300;
    private const int MostBytes = 1024;
    private const int WarmingSeconds = 60;
    private const int MeasuredSeconds = 600;

    // The runtime counts as settled once it compiles no more than a few methods in a second of wall time; the
    // rehearsal gives up waiting for that after a while.
    private const int FewCompiled = 10;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestRehearsal = TimeSpan.FromSeconds(30);

    public static void Judge(Verdict verdict)
    {
        var cold = Play();
        var rehearsal = Rehearse();
        var steady = Play();

        verdict
            .RequireOfMachine(
                steady.Speed >= LeastSpeed, $"logic: {steady.Speed:F0} times real time (at least {LeastSpeed})")
            .Require(
                cold.Bytes / cold.Frames <= MostBytes,
                $"logic: {cold.Bytes / cold.Frames} bytes allocated a frame, over {cold.Frames} frames (at most {MostBytes})");
        Console.WriteLine(
            $"       logic: {cold.Speed:F0} times real time from a cold start, compiling for {cold.Compiling * 100:F0}% of it,"
            + $" against {steady.Compiling * 100:F0}% after {rehearsal.TotalSeconds:F1} s of rehearsal"
            + (rehearsal >= LongestRehearsal ? ", cut short" : ""));
        if (steady.End != cold.End)
            verdict.Require(false, $"logic: the game ended at {steady.End} after the rehearsal, at {cold.End} before");
    }

    // The same game from the same save, warmed up and then measured.
    private static Run Play()
    {
        using var game = TestGame.Start(Saves.Middle);
        Tap(game, WarmingSeconds);
        var compiling = JitInfo.GetCompilationTime();
        var (frames, time, bytes) = Tap(game, MeasuredSeconds);
        compiling = JitInfo.GetCompilationTime() - compiling;
        return new(frames, frames * TestRun.FrameTime / time.TotalSeconds, bytes, compiling / time, End(game));
    }

    // A player's game runs at sixty frames a second, so the runtime has optimised its hot code within the first
    // seconds of play; tapping runs hundreds of times faster, and would be measured while the runtime still compiles.
    // So throwaway games are played through first, as the measured one is, until a second of tapping passes in which
    // the runtime has compiled next to nothing. It never quite stops: what comes up once a game goes on being
    // compiled anew, on its way to full optimisation, for dozens of games more.
    private static TimeSpan Rehearse()
    {
        var watch = Stopwatch.StartNew();
        var (compiled, since, played) = (JitInfo.GetCompiledMethodCount(), watch.Elapsed, false);
        bool Rehearsed()
        {
            if (watch.Elapsed - since < Settling)
                return false;
            var now = JitInfo.GetCompiledMethodCount();
            if (played && now - compiled <= FewCompiled)
                return true;
            (compiled, since) = (now, watch.Elapsed);
            return watch.Elapsed >= LongestRehearsal;
        }

        // A quiet second counts only after a whole game, as a game does some things just once.
        while (!Rehearsed())
        {
            using var game = TestGame.Start(Saves.Middle);
            if (Tap(game, WarmingSeconds, Rehearsed).Frames * TestRun.FrameTime >= WarmingSeconds)
                played |= Tap(game, MeasuredSeconds, Rehearsed).Frames * TestRun.FrameTime >= MeasuredSeconds;
        }

        // The throwaway games are garbage now, which the measured game should not have to collect.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return watch.Elapsed;
    }

    // The offers that come up meanwhile are declined, and left out of the measure.
    private static (long Frames, TimeSpan Time, long Bytes) Tap(TestGame game, int seconds, Func<bool>? enough = null)
    {
        var (frames, bytes, watch) = (0L, 0L, new Stopwatch());
        while (frames * TestRun.FrameTime < seconds && enough?.Invoke() != true)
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

    // Where the game stands after it, which must not depend on how well the runtime has compiled it.
    private static string End(TestGame game) => $"frame {Clock.Frame}, mass {game.Mass:R}, money {game.Money:R}";

    private readonly record struct Run(long Frames, double Speed, long Bytes, double Compiling, string End);
}
