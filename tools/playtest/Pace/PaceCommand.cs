/*
 * Lets an ActivePlayer act until it has everything, an error is logged or four hours of game time
 * have passed. Run notes the time at which each new food appears and prints a row for it, then
 * holds those times and the player's final state against the targets, and the Verdict gives the
 * exit code.
 */
using System.CommandLine;

namespace SecondHelping.Playtest;

/// <summary>Plays a fresh game to its end without a window, and checks how long each food takes to reach.</summary>
internal sealed class PaceCommand : Command
{
    private static readonly TimeSpan LongestGame = TimeSpan.FromHours(4);

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "The game's seed.",
        DefaultValueFactory = _ => 1,
    };

    public PaceCommand()
        : base("pace", "Plays a whole game as an active player, and prints when each food is bought.")
    {
        Add(_seed);
        SetAction(line => Run(line.GetValue(_seed)));
    }

    /// <summary>
    /// Whole seconds, so the bounds in Run are met to the nearest second: 30.4 s still counts as
    /// 30.
    /// </summary>
    private static TimeSpan Elapsed => TimeSpan.FromSeconds(Math.Round(Clock.UnscaledTime));

    private static int Run(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        var player = new ActivePlayer(game);
        // Entry n - 1 is the time of food n. The first is there from the start, at zero.
        List<TimeSpan> boughtAt = [TimeSpan.Zero];
        var peakScale = 0f;

        Console.WriteLine("no.  food                    time   scale   rank  keys  enemies  levels");
        while (Elapsed < LongestGame && !game.UnexpectedErrors.Any() && !HasFinished(player))
        {
            player.Act();
            peakScale = MathF.Max(peakScale, game.Data.lastScale);
            // Food is an index and the list starts with one entry: index 0 is known already, while
            // index 1 is new and makes the list two long. One pass adds at most one entry.
            if (player.Food < boughtAt.Count)
                continue;

            boughtAt.Add(Elapsed);
            PrintRow(game, player.Food, peakScale);
            // Starts again, so that each row shows the peak since the last purchase.
            peakScale = 0;
        }

        Console.WriteLine($"Finished after {Elapsed}, with {player.Losses} duels lost.");
        return new Verdict()
            .Require(IsBoughtBetween(2, TimeSpan.Zero, TimeSpan.FromSeconds(30)), "the second food comes within 30 s")
            .Require(IsBoughtBetween(5, TimeSpan.Zero, TimeSpan.FromMinutes(5)), "the fifth food comes within 5 min")
            .Require(
                IsBoughtBetween(27, TimeSpan.FromMinutes(105), TimeSpan.FromMinutes(150)),
                "the last food comes between 1 h 45 and 2 h 30")
            .Require(player.HasBeatenEveryEnemy, "every enemy is beaten")
            .Require(player.HasEveryRankReward, "every rank reward is claimed")
            .Require(player.HasEveryItem, "the roulette has given every prize")
            .Require(!game.UnexpectedErrors.Any(), "the log holds no error")
            .ExitCode;

        // A food that was never bought fails here, instead of reading past the end of the list.
        bool IsBoughtBetween(int number, TimeSpan from, TimeSpan to) =>
            number <= boughtAt.Count && boughtAt[number - 1] >= from && boughtAt[number - 1] <= to;
    }

    private static bool HasFinished(ActivePlayer player) =>
        player is { HasEveryFood: true, HasBeatenEveryEnemy: true, HasEveryRankReward: true, HasEveryItem: true };

    private static void PrintRow(TestGame game, int food, float peakScale)
    {
        var ranks = AllServices.Get<RankRatingService>();
        var levels = string.Join(" / ", game.Data.upgradesData.upgradeDatas.Select(upgrade => upgrade.upgradeLevel));
        Console.WriteLine(
            $"{food + 1,3}  {game.Config.playersConfig.playerItemConfigs[food].title,-19} {Elapsed} {peakScale,7:F1} "
            + $"{ranks.GetPlayerPlace(ranks.RecordLocalPlayerWeight),6} {game.Keys,5} "
            + $"{game.Data.currentBattleBotIndex,8}  {levels}");
    }
}
