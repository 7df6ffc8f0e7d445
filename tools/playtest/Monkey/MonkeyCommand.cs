using System.CommandLine;

namespace SecondHelping.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on many games side by side. A seed always plays the same way.</summary>
internal sealed class MonkeyCommand : Command
{
    private static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(10);

    private static readonly (string Name, Action<DataHolder>? Save)[] Starts =
    [
        ("a first launch", null),
        ("an early save", Saves.Early + Saves.UntaughtInBattle),
        ("a middle save", Saves.Middle),
        ("a late save", Saves.Late),
        ("an early save with a fortune", Saves.Early + Saves.Rich),
    ];

    private readonly Option<int> _seeds = new("--seeds") { Description = "How many games.", HelpName = "N", Required = true };

    private readonly Option<int> _first = new("--first")
    {
        Description = "The first game's seed.",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };

    public MonkeyCommand()
        : base("monkey", "Abuses the game at random for ten game minutes a seed, and checks that it holds.")
    {
        Add(_seeds);
        Add(_first);
        SetAction(line => Run(line.GetValue(_first), line.GetValue(_seeds)));
    }

    private static int Run(int first, int count)
    {
        var moves = Enumerable.Range(first, count).AsParallel().Select(Play).ToList();
        var passed = moves.Count(made => made is not null);
        return new Verdict().Require(passed == count, $"{passed} of {count} seeds hold, over {moves.Sum()} moves").ExitCode;
    }

    /// <returns>How many moves were made, or null when the game did not hold.</returns>
    private static int? Play(int seed)
    {
        var (name, save) = Starts[Math.Abs(seed % Starts.Length)];
        Monkey? monkey = null;
        try
        {
            using var game = TestGame.Start(save, seed, offline: seed % 7 == 0);
            monkey = new Monkey(game, seed);
            monkey.Play(PlayTime);
            return monkey.Moves;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Seed {seed}, from {name}, fails at move {monkey?.Moves}: {exception}");
            return null;
        }
    }
}
