using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace SecondHelping.Engine;

/// <summary>
/// Where the time goes between the process starting and the level becoming playable, phase by phase and frame by
/// frame, for whoever sets SECONDHELPING_START_TRACE=1. It says so in the log once the level is playable.
/// </summary>
public static class StartTrace
{
    public const string Heading = "Start trace";

    private static readonly bool On = Environment.GetEnvironmentVariable("SECONDHELPING_START_TRACE") == "1";
    private static readonly List<(string Phase, long At, long Compiled, TimeSpan Compiling)> Marks = [];
    private static readonly Dictionary<string, long> Spent = [];
    private static readonly long Began = Stopwatch.GetTimestamp();
    private static bool _reported;

    // How long the process had been running when this class first counted.
    private static readonly TimeSpan Age = On ? Uptime() : TimeSpan.Zero;

    private static bool Tracing => On && !_reported;

    /// <summary>Ends a phase of the start, on the main thread.</summary>
    public static void Mark(string phase)
    {
        if (!Tracing)
            return;
        lock (Marks)
        {
            var counted = Spent.Where(spent => Milliseconds(spent.Value) >= 0.5).ToArray();
            if (counted.Length > 0)
                phase += $" ({string.Join(", ", counted.Select(spent => $"{spent.Key} {Milliseconds(spent.Value):F0}"))})";
            Spent.Clear();
            Marks.Add((phase, Stopwatch.GetTimestamp(), JitInfo.GetCompiledMethodCount(currentThread: true),
                JitInfo.GetCompilationTime(currentThread: true)));
        }
    }

    /// <summary>Counts the time since a timestamp towards a kind of work, shown with the next mark.</summary>
    public static void Count(string work, long since)
    {
        if (!Tracing)
            return;
        var elapsed = Stopwatch.GetTimestamp() - since;
        lock (Marks)
            Spent[work] = Spent.GetValueOrDefault(work) + elapsed;
    }

    /// <summary>Writes the trace to the log, and stops tracing.</summary>
    public static void Report()
    {
        if (!Tracing)
            return;
        _reported = true;
        var text = new StringBuilder($"{Heading}, ms at the end of each phase and ms taken:");
        var (last, compiled, compiling) = (-Age.TotalMilliseconds, 0L, TimeSpan.Zero);
        foreach (var mark in Marks)
        {
            var end = Age.TotalMilliseconds + Milliseconds(mark.At - Began);
            var jit = mark.Compiled == compiled
                ? ""
                : $" [compiled {mark.Compiled - compiled} in {(mark.Compiling - compiling).TotalMilliseconds:F0}]";
            text.Append($"\n  {end,6:F0} {end - Math.Max(0, last),5:F0}  {mark.Phase}{jit}");
            (last, compiled, compiling) = (end, mark.Compiled, mark.Compiling);
        }

        Log.Info(text.ToString());
    }

    // The process's own start time is kept to the whole second on Linux, and the runtime counts from that; what the
    // system counts in is its clock ticks, 100 a second. Elsewhere the trace counts from Main.
    private static TimeSpan Uptime()
    {
        if (!OperatingSystem.IsLinux())
            return TimeSpan.Zero;
        var system = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        var fields = File.ReadAllText("/proc/self/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return TimeSpan.FromSeconds(system - long.Parse(fields[19], CultureInfo.InvariantCulture) / 100.0);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
