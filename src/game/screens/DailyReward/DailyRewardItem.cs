/*
 * Shows one day's reward and whether it has been claimed. The cell keeps the shared save record
 * rather than a copied state, so UpdateItem can be called again after a claim.
 */
namespace UI.Screens;

/// <summary>The cell of one day of the calendar.</summary>
public sealed class DailyRewardItem : Component
{
    private DailyRewardData _dailyRewardData = null!;
    private int _dayCounter;

    public required Image icon { get; init; }
    public required Image bg { get; init; }
    public required Label amountText { get; init; }
    public required SceneObject claimedObj { get; init; }

    public void Init(
        DailyRewardDayConfig dayConfig,
        RewardsConfig rewardsConfig,
        DailyRewardData dailyRewardData,
        int index)
    {
        _dailyRewardData = dailyRewardData;
        _dayCounter = index + 1;

        var reward = dayConfig.reward;
        icon.Sprite = rewardsConfig.GetRewardContent(reward.rewardType)?.icon ?? reward.sprite;
        amountText.Text = TextHelper.FormatReward(reward.amount, reward.rewardType);
        UpdateItem();
    }

    /// <summary>
    /// With dayCounter 3, days 1 and 2 are marked; once claimedToday is set the limit becomes 4,
    /// and day 3 is marked too.
    /// </summary>
    public void UpdateItem() =>
        claimedObj.Active = _dayCounter < _dailyRewardData.dayCounter + (_dailyRewardData.claimedToday ? 1 : 0);
}
