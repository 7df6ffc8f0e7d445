/*
 * Plays a row of seeds in parallel and turns the results into an exit code. Run hands each seed to
 * Play, which picks the start, the network and the offers from the seed alone, lets a Monkey play,
 * and returns an Outcome, or null after an exception. The tallies are summed, and the first seed
 * is then played once more to see that it ends the same.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;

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

    private readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many games.",
        HelpName = "N",
        Required = true,
    };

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
        _seeds.Validators.Add(result =>
        {
            // Run reads games[0], which an empty row would not have.
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--seeds must be at least 1.");
        });
        SetAction(line => Run(line.GetValue(_first), line.GetValue(_seeds)));
    }

    private static int Run(int first, int count)
    {
        // AsOrdered keeps the results in the order of the seeds, so games[0] belongs to the first
        // seed.
        var games = Enumerable.Range(first, count).AsParallel().AsOrdered().Select(Play).ToList();
        var held = games.OfType<Outcome>().ToList();

        var total = new Tally();
        held.ForEach(game => total.Add(game.Tally));
        Console.WriteLine(total);

        var verdict = new Verdict().Require(held.Count == count, $"{held.Count} of {count} seeds hold");
        // Skipped when the first seed has failed already. A replay that fails gives null, which
        // differs from any digest.
        if (games[0] is { } earlier)
            verdict.Require(Play(first)?.Ending == earlier.Ending, $"seed {first} plays the same way again, alone");
        return verdict.ExitCode;
    }

    /// <returns>Null when the game did not hold.</returns>
    private static Outcome? Play(int seed)
    {
        // The remainder comes before Abs, which would overflow on the lowest int: seed -7 gives
        // -2, then 2, a middle save.
        var (name, save) = Starts[Math.Abs(seed % Starts.Length)];
        Monkey? monkey = null;
        try
        {
            // Seed 21 starts from an early save, with hurried offers and offline. As 5, 3 and 7
            // share no factor, seeds 1 to 105 meet every combination.
            var adjust = seed % 3 == 0 ? Adjustments.Offers(Hurried) : null;
            using var game = TestGame.Start(save, seed, offline: seed % 7 == 0, adjust);
            monkey = new Monkey(game, seed);
            monkey.Play(PlayTime);
            // Without the folder's path, two plays in different folders can still leave equal
            // logs.
            var log = game.LogEntries.Select(entry => entry.Message.Replace(game.DataFolder, ""));
            var ending = $"{monkey.Tally} {Json.Write(game.Data)} {string.Concat(log)}";
            return new Outcome(monkey.Tally, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(ending))));
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Seed {seed}, from {name}, fails at move {monkey?.Moves}: {exception}");
            return null;
        }
    }

    /// <summary>Brings the timed offers near: the monkey's own ads and restarts keep putting them off.</summary>
    private static MonetizationConfig Hurried(MonetizationConfig offers) => offers with
    {
        boosterOfferDelay = 40,
        overHeadBoosterOfferDelay = 15,
        sellMassCooldownBounds = new(10, 20),
        backEndCoffeeBreakTime = 10,
    };

    /// <param name="Ending">A digest of everything that the game left behind, to compare two plays by.</param>
    private sealed record Outcome(Tally Tally, string Ending);
}
