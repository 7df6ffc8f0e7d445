namespace MyServices;

/// <summary>Ranks the player's best weight among imaginary players whose weights follow a cubic curve.</summary>
public sealed class RankRatingService : Service
{
    private const int PowerAmount = 3;
    private const int LastPlaceWithoutDots = 5;

    private RankRatingConfig _rankRatingConfig = null!;
    private StaticDataService _dataService = null!;
    private RewardsService _rewardsService = null!;
    private ScreensService _screensService = null!;

    /// <summary>The better of the record and the present weight.</summary>
    public float RecordLocalPlayerWeight =>
        ConvertHelper.MassToWeight(Math.Max(_dataService.DataHolder.lastRecordMass, _dataService.DataHolder.lastMass));

    private LeaderboardData Leaderboard => _dataService.DataHolder.leaderboardData;

    public override void Initialize()
    {
        base.Initialize();
        _dataService = AllServices.Get<StaticDataService>();
        _rewardsService = AllServices.Get<RewardsService>();
        _screensService = AllServices.Get<ScreensService>();
        _rankRatingConfig = _dataService.MainGameConfig.rankRatingConfig;
    }

    public int GetPlayerPlace(float weight)
    {
        var share = Maths.InverseLerp(_rankRatingConfig.weightBounds.X, _rankRatingConfig.weightBounds.Y, weight);
        var place = (1 - CalculationHelper.InversePowerFunction(share, PowerAmount)) * _rankRatingConfig.usersCount;
        return (int)MathF.Ceiling(MathF.Max(1, place));
    }

    public float GetPlayerWeight(int place)
    {
        var share = Maths.Clamp01(1 - (float)place / _rankRatingConfig.usersCount);
        return CalculationHelper.LerpInBounds(
            _rankRatingConfig.weightBounds, CalculationHelper.PowerFunction(share, PowerAmount));
    }

    /// <summary>The rows to show: the top three and the player's neighbours, or else the top seven.</summary>
    /// <param name="includeDots">Whether places are left out after the third row.</param>
    public List<LeaderboardPlayerItemData> GetPlayerItemDatas(out bool includeDots)
    {
        var weight = RecordLocalPlayerWeight;
        var own = GetPlayerPlace(weight);
        includeDots = own > LastPlaceWithoutDots;
        List<int> places = includeDots ? [1, 2, 3, own - 1, own, own + 1] : [1, 2, 3, 4, 5, 6, 7];
        UpdateLeaderboardPlayerData(places);

        // Those below the player have been pushed down one place.
        return places.ConvertAll(place => new LeaderboardPlayerItemData(
            place,
            Leaderboard.GetNicknameData(place)?.nickname,
            place == own ? weight : GetPlayerWeight(place < own ? place : place - 1),
            isLocal: place == own));
    }

    /// <summary>Keeps the names of places still in view, names the new ones and forgets the rest.</summary>
    public void UpdateLeaderboardPlayerData(List<int> places)
    {
        Leaderboard.playerDatas.RemoveAll(player => !places.Contains(player.leaderboardIndex));
        foreach (var place in places.Where(place => Leaderboard.GetNicknameData(place) is null))
            Leaderboard.playerDatas.Add(CreateLeaderboardPlayerData(place));
    }

    public NicknameData CreateLeaderboardPlayerData(int index) =>
        new() { leaderboardIndex = index, nickname = _dataService.GetRandomNickname() };

    public bool WasClaimed(RankRewardConfig reward) => Leaderboard.claimedRanks.Contains(reward.requiredRank);

    /// <summary>Whether the player's place earns the reward, claimed or not.</summary>
    public bool CanBeClaimed(RankRewardConfig reward) => reward.requiredRank >= GetPlayerPlace(RecordLocalPlayerWeight);

    public bool CanClaimAnyReward()
    {
        // Asked at every bite, so it makes no delegate.
        foreach (var reward in _rankRatingConfig.rankRewardConfigs)
        {
            if (IsWaiting(reward))
                return true;
        }

        return false;
    }

    /// <summary>Grants a reward that is earned and not yet claimed; any other is refused.</summary>
    public void ClaimReward(RankRewardConfig reward)
    {
        if (!IsWaiting(reward))
            return;

        Leaderboard.claimedRanks.Add(reward.requiredRank);
        routineRunner.StartRoutine(_rewardsService.TakeRewardsRoutine(reward.rewards));
        if (_screensService.TryGet<RankRatingScreen>(ScreenType.RankRating, out var screen))
            screen.UpdateRankRewards();
    }

    private bool IsWaiting(RankRewardConfig reward) => CanBeClaimed(reward) && !WasClaimed(reward);
}
