namespace SecondHelping.Playtest;

/// <summary>Starts the published game, and compares its time and its memory with those of its empty window.</summary>
internal static class StartBench
{
    private const int Starts = 5;
    private const double MostTime = 2.5;
    private const double MostMemory = 2.5;

    // The curtain fades in as the level starts to load, and out once it has, however quick the rest of the start.
    private const double Fades = 2 * LoadingCurtain.FadeDuration;

    // Long enough for everything that is made in the background to be done.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    public static void Judge(Verdict verdict, string executable)
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => Measure(executable)).ToArray();
        foreach (var (i, start) in starts.Index())
            Console.WriteLine($"start {i + 1}: {Describe(start.Time)}");
        var time = starts.Select(start => start.Time).OrderBy(time => time.Ratio).ElementAt(Starts / 2);
        var memory = starts.Select(start => start.Memory).MaxBy(memory => memory.Ratio);
        verdict
            .RequireOfMachine(
                time.Ratio <= MostTime,
                $"start: playable after {time.Playing:F2} s, {time.Ratio:F1} times the empty window's "
                + $"{time.Empty:F2} s (median of {Starts}; at most {MostTime})")
            .RequireOfMachine(
                memory.Ratio <= MostMemory,
                $"memory: a peak of {memory.Playing:F0} MiB, {memory.Ratio:F2} times the empty window's "
                + $"{memory.Empty:F0} MiB (worst of {Starts}; at most {MostMemory})");
    }

    private static (Growth Time, Growth Memory) Measure(string executable)
    {
        using var folder = new SavedFolder(Saves.Middle);
        using var game = new GameProcess(executable, folder);
        var (empty, emptyMemory) = (game.Await(GameProcess.WindowIsUp), game.PeakMemory);
        var playable = game.Await(GameProcess.LevelIsPlayable);
        Thread.Sleep(Settling);
        ShowTrace(game.LogText);
        return (new(empty.TotalSeconds, playable.TotalSeconds), new(emptyMemory, game.PeakMemory));
    }

    private static string Describe(Growth time) =>
        $"empty window {time.Empty:F2} s, playable {time.Playing:F2} s ({time.Ratio:F1} times); with the curtain's "
        + $"{Fades:F2} s of fades its floor is {(time.Empty + Fades) / time.Empty:F1} times, and it was "
        + $"{time.Playing - time.Empty - Fades:F2} s above";

    // A game started with SECONDHELPING_START_TRACE=1, as this one is when the bench is, says where its start went.
    private static void ShowTrace(string log)
    {
        var lines = log.Split('\n');
        var first = Array.FindIndex(lines, line => line.Contains(StartTrace.Heading));
        if (first >= 0)
            Console.WriteLine(string.Join('\n', lines.Skip(first).TakeWhile((line, i) => i == 0 || line.StartsWith(' '))));
    }

    private readonly record struct Growth(double Empty, double Playing)
    {
        public double Ratio => Playing / Empty;
    }
}
