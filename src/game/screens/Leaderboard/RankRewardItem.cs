/*
 * Shows where one rank reward stands and passes a claim on to the rank service. The item stores no
 * state itself: UpdateItem asks the service afresh.
 */
namespace UI.Screens;

/// <summary>The reward for one rank: locked, ready to be claimed, or claimed.</summary>
public sealed class RankRewardItem : Component
{
    private RankRewardConfig _rankRewardConfig = null!;
    private RankRatingService _rankRatingService = null!;

    public required Image iconImage { get; init; }
    public required SceneObject lockedObj { get; init; }
    public required SceneObject claimedObj { get; init; }
    public required Button claimButton { get; init; }
    public required Label rankText { get; init; }

    public void Init(RankRewardConfig config)
    {
        _rankRatingService = AllServices.Get<RankRatingService>();
        _rankRewardConfig = config;
        claimButton.Clicked.Add(this, () => _rankRatingService.ClaimReward(config));
        claimButton.AddClickSound();
        rankText.Text = $"Top {config.requiredRank}";
        iconImage.Sprite = config.icon;
        UpdateItem();
    }

    public void UpdateItem()
    {
        var wasClaimed = _rankRatingService.WasClaimed(_rankRewardConfig);
        // A claimed reward is not shown as locked, whatever CanBeClaimed returns, so the two
        // objects are not active together. When the reward is ready to be claimed, both are off.
        lockedObj.Active = !wasClaimed && !_rankRatingService.CanBeClaimed(_rankRewardConfig);
        claimedObj.Active = wasClaimed;
    }
}
