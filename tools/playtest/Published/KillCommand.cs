/*
 * Starts and kills the game through one Killer, prints a row for each kill, and judges them all at
 * the end. The kills share one folder, so each start goes on from what the kill before it left.
 */
using System.CommandLine;

namespace SecondHelping.Playtest;

/// <summary>Kills the published game again and again on one data folder, and checks what each kill leaves.</summary>
internal sealed class KillCommand : Command
{
    private readonly GameOption _game = new();

    private readonly Option<int> _times = new("--times")
    {
        Description = "How many kills.",
        HelpName = "N",
        DefaultValueFactory = _ => 50,
    };

    public KillCommand()
        : base("kill", "Kills the real game while it starts, plays and saves, and checks that the save survives.")
    {
        Add(_game);
        Add(_times);
        SetAction(line => Run(_game.Executable(line), line.GetValue(_times)));
    }

    private static int Run(string executable, int times)
    {
        using var folder = new SavedFolder(Saves.Middle);
        var killer = new Killer(executable, folder);
        var moments = Enum.GetValues<KillMoment>();
        List<Aftermath> kills = [];

        Console.WriteLine("no.  while     after    lost");
        for (var i = 0; i < times; i++)
        {
            // Takes the moments in turn: Starting, Playing, Saving, then Starting again. Fifty
            // kills make 17, 17 and 16.
            var moment = moments[i % moments.Length];
            var kill = killer.Kill(moment);
            kills.Add(kill);
            Console.WriteLine(
                $"{i + 1,3}  {moment,-8} {kill.Age.TotalSeconds,5:F2} s {kill.Lost.TotalSeconds,5:F2} s"
                + $"{(kill.CutASave ? "  inside a save" : "")}  {kill.Fault}".TrimEnd());
        }

        // A save is due in the frame after its period has run out, and must then reach the disk.
        var allowed = killer.AutosavePeriod + 2 * Runtime.LongestFrame;
        var (loaded, cut) = (kills.Count(kill => kill.Fault is null), kills.Count(kill => kill.CutASave));
        var worst = kills.Max(kill => kill.Lost.TotalSeconds);
        // Without a kill inside a save, the run says nothing about half-written files, so having
        // none fails too. With a save every 10 s, the most that may be lost is 10 s and two of the
        // longest frames.
        return new Verdict()
            .Require(loaded == times, $"{loaded} of {times} next starts load, with all their progress")
            .Require(cut > 0, $"{cut} kills fell inside a save")
            .Require(worst <= allowed, $"at most {worst:F2} s were lost, with a save every {killer.AutosavePeriod} s")
            .ExitCode;
    }
}
