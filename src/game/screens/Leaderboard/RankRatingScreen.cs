/*
 * Fills the screen with two lists when it is initialized: leaderboard rows, in the order the rank
 * service returns them, and one reward item for each configured reward. Initialize has to fetch
 * the service and the config before it calls the two spawning methods, which read them. The reward
 * items are remembered, so UpdateRankRewards can refresh them in place.
 */
namespace UI.Screens;

/// <summary>The leaderboard around the player's place, and the rewards for reaching ranks.</summary>
public sealed class RankRatingScreen : UIScreenAnimated
{
    private const int RowsAboveDots = 3;

    private readonly List<RankRewardItem> _spawnedRankRewardItems = [];
    private RankRatingService _rankRatingService = null!;
    private RankRatingConfig _rankRatingConfig = null!;

    public required Template<LeaderboardItem> leaderboardItemPref { get; init; }
    public required Template<SceneObject> leaderboardDotsPref { get; init; }
    public required SceneObject leaderboardItemsHolder { get; init; }
    public required Button closeButton { get; init; }
    public required Template<RankRewardItem> rankRewardItemPref { get; init; }
    public required SceneObject rewardsHolder { get; init; }

    public override ScreenType ScreenType => ScreenType.RankRating;

    public override void Initialize()
    {
        base.Initialize();
        _rankRatingService = AllServices.Get<RankRatingService>();
        _rankRatingConfig = dataService.MainGameConfig.rankRatingConfig;
        closeButton.Clicked.Add(this, CloseItself);
        SpawnItems();
        SpawnRewards();
    }

    public void SpawnItems()
    {
        foreach (var (index, row) in _rankRatingService.GetPlayerItemDatas(out var includeDots).Index())
        {
            // The dots are created just before the fourth row, at index 3, and so follow rows 0 to
            // 2. With three rows or fewer that index is not reached, and no dots appear even if
            // the service asks for them.
            if (index == RowsAboveDots && includeDots)
                leaderboardDotsPref.Instantiate(leaderboardItemsHolder);
            leaderboardItemPref.Instantiate(leaderboardItemsHolder).Init(row);
        }
    }

    public void SpawnRewards()
    {
        GameHelper.TryClearItems(_spawnedRankRewardItems);
        foreach (var config in _rankRatingConfig.rankRewardConfigs)
        {
            var item = rankRewardItemPref.Instantiate(rewardsHolder);
            item.Init(config);
            _spawnedRankRewardItems.Add(item);
        }
    }

    /// <summary>
    /// A reward item's claim handler only calls the service, so the items need this call to show a
    /// changed state.
    /// </summary>
    public void UpdateRankRewards()
    {
        foreach (var item in _spawnedRankRewardItems)
            item.UpdateItem();
    }
}
