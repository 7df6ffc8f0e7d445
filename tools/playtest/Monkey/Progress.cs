/*
 * Reads the growing figures of a save into a dictionary, so that two moments of a game can be
 * compared by name. Of fills in the same names each time, and the comparisons rely on it: a name
 * that the earlier one lacks would throw.
 */
namespace SecondHelping.Playtest;

/// <summary>Everything in a save that may only ever grow.</summary>
internal sealed class Progress(Dictionary<string, double> figures)
{
    private readonly Dictionary<string, double> _figures = figures;

    public static Progress Of(DataHolder data) => new(new()
    {
        ["food"] = data.playerSportObjectsData.lastUnlockedObjectIndex,
        ["speed"] = data.upgradesData.upgradeDatas[0].upgradeLevel,
        ["earnings"] = data.upgradesData.upgradeDatas[1].upgradeLevel,
        ["enemy"] = data.currentBattleBotIndex,
        ["record"] = data.lastRecordMass,
        ["milestone"] = data.milestoneMassCounter,
        ["items"] = data.storeData.storeItemsData.Count(item => item.isUnlocked),
        ["ranks"] = data.leaderboardData.claimedRanks.Count,
        ["tutorials"] = data.tutorialsData.completedTutorials.Count,
    });

    /// <summary>
    /// Equal figures pass, but one lower figure fails: food 5 with record 90 does not include food
    /// 4 with record 100.
    /// </summary>
    public bool Includes(Progress earlier) => _figures.All(figure => figure.Value >= earlier._figures[figure.Key]);

    public IEnumerable<string> GrownSince(Progress earlier) =>
        _figures.Keys.Where(name => _figures[name] > earlier._figures[name]);

    public override string ToString() => string.Join(' ', _figures.Select(figure => $"{figure.Key}={figure.Value}"));
}
