/*
 * Runs the chosen benches one after another, all reporting to a single verdict whose exit code
 * becomes the command's. The start bench needs the game's executable, while drawing and leaks each
 * play in a hidden window of their own.
 */
using System.CommandLine;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>Measures the game's start, logic, drawing and memory, and holds each to its budget.</summary>
internal sealed class BenchCommand : Command
{
    private readonly GameOption _game = new();

    private readonly Option<bool> _ci = new("--ci")
    {
        Description = "Only print the figures that depend on the machine: times and resident memory.",
    };

    private readonly Option<Subject[]> _only = new("--only")
    {
        Description = "What to measure; everything when left out.",
        AllowMultipleArgumentsPerToken = true,
    };

    public BenchCommand()
        : base("bench", "Measures start, logic, drawing and memory against their budgets.")
    {
        Add(_game);
        Add(_ci);
        Add(_only);
        SetAction(Run);
    }

    /// <summary>
    /// The names are the values of --only. A new one also needs its own branch in Run, or choosing
    /// it measures nothing.
    /// </summary>
    private enum Subject
    {
        Start,
        Logic,
        Drawing,
        Leaks,
    }

    private int Run(ParseResult line)
    {
        var verdict = new Verdict { TrustsMachine = !line.GetValue(_ci) };
        // A missing or empty list selects every subject. Order and repeats don't matter: "--only
        // Leaks Logic Logic" runs logic once, then leaks.
        var subjects = line.GetValue(_only) is [_, ..] only ? only : Enum.GetValues<Subject>();
        if (subjects.Contains(Subject.Start))
            StartBench.Judge(verdict, _game.Executable(line));
        if (subjects.Contains(Subject.Logic))
            LogicBench.Judge(verdict);
        if (subjects.Contains(Subject.Drawing))
            InWindow(window => new DrawingBench(verdict, window).Judge());
        if (subjects.Contains(Subject.Leaks))
            InWindow(window => LeakBench.Judge(verdict, window.Renderer));
        return verdict.ExitCode;
    }

    /// <summary>
    /// Disposes of the window even when the measure throws.
    /// </summary>
    private static void InWindow(Action<Window> measure)
    {
        using var window = new Window("Second Helping bench", hidden: true);
        measure(window);
    }
}
