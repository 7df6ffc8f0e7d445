/*
 * Builds a calendar cell for each configured day and pays the current day's reward on a claim. The
 * saved day counter and claimed flag are the only state behind the cells and the buttons, so
 * ClaimReward changes them first and redraws afterwards. A routine refreshes the countdown, and
 * the balance labels are lent to the currency service until the screen closes or is destroyed.
 */
namespace UI.Screens;

/// <summary>The balance label that the pieces of one type of reward fly to.</summary>
public sealed record DailyRewardText(RewardType rewardType, Label text);

/// <summary>The calendar of daily rewards, with the countdown to the next day.</summary>
public sealed class DailyRewardScreen : UIScreenAnimated
{
    private readonly List<DailyRewardItem> _items = [];
    private DailyRewardService _dailyRewardService = null!;
    private RewardsService _rewardsService = null!;
    private CurrencyService _currencyService = null!;

    public required IReadOnlyList<DailyRewardText> dailyRewardTexts { get; init; }
    public required Label timerText { get; init; }
    public required SceneObject itemsHolder { get; init; }
    public required Template<DailyRewardItem> rewardItemPref { get; init; }
    public required Button rwButton { get; init; }
    public required Button claimButton { get; init; }
    public required RectFrame centralPart { get; init; }

    public override ScreenType ScreenType => ScreenType.DailyRewardsScreen;

    /// <summary>
    /// The counter starts at 1 and the list at 0, so day 1 reads index 0. It must stay between 1
    /// and Days.Count, or the lookup throws.
    /// </summary>
    public DailyRewardDayConfig CurrentDayConfig => Days[Saved.dayCounter - 1];

    private IReadOnlyList<DailyRewardDayConfig> Days => uiGeneralConfig.dailyRewardPackConfig.dayConfigs;

    private DailyRewardData Saved => dataService.DataHolder.dailyRewardData;

    private float PopDuration => ShowDuration / 2;

    public override void Initialize()
    {
        base.Initialize();
        _dailyRewardService = AllServices.Get<DailyRewardService>();
        _rewardsService = AllServices.Get<RewardsService>();
        _currencyService = AllServices.Get<CurrencyService>();

        claimButton.Clicked.Add(this, () => ClaimReward(withAd: false));
        StartRoutine(UpdateTimer());
        UpdateButtons();
        SpawnItems();
        // Each label registered here is taken back by ReleaseBalanceLabels, which must walk the
        // same pairs.
        foreach (var (rewardType, text) in dailyRewardTexts)
            _currencyService.AddCurrencyText(ConvertHelper.ToCurrencyID(rewardType), text);
    }

    public override void Show()
    {
        // A tween left from an earlier Show or Hide would fight over the scale, so it is killed
        // before the scale is set to zero.
        Tweens.KillAll(centralPart.Object);
        centralPart.Object.LocalScale = Vector3.Zero;
        base.Show();
        // The delay keeps the central part hidden for half of ShowDuration, and it pops up during
        // the other half.
        centralPart.Object.ScaleTo(1, PopDuration).Eased(Ease.OutBack).After(PopDuration);
    }

    public override async Task Hide()
    {
        Tweens.KillAll(centralPart.Object);
        // Awaited, so that the central part has shrunk before the screen itself begins to hide.
        await centralPart.Object.ScaleTo(0, PopDuration).Eased(Ease.InBack);
        await base.Hide();
    }

    public DailyRewardText? GetDailyRewardText(RewardType rewardType) =>
        dailyRewardTexts.FirstOrDefault(label => label.rewardType == rewardType);

    public void SpawnItems()
    {
        foreach (var day in Days)
        {
            var cell = rewardItemPref.Instantiate(itemsHolder);
            // The index is the number of days ahead of this one: 0 for the first day, 2 for the
            // third.
            cell.Init(day, uiGeneralConfig.rewardsConfig, Saved, Days.TakeWhile(other => other != day).Count());
            _items.Add(cell);
        }
    }

    public void UpdateItems()
    {
        foreach (var cell in _items)
            cell.UpdateItem();
    }

    public void UpdateButtons()
    {
        rwButton.Object.Active = Saved.claimedToday;
        claimButton.Object.Active = !Saved.claimedToday;
    }

    /// <summary>Pays today's reward or, with an advertisement, moves on a day and pays that day's.</summary>
    public void ClaimReward(bool withAd)
    {
        Saved.claimedToday = true;
        // Moves on and wraps round: with 7 days, 3 becomes 4 and 7 becomes 7 % 7 + 1 = 1. This has
        // to precede the redraw and the reading of CurrentDayConfig, which both use the new day.
        if (withAd)
            Saved.dayCounter = Saved.dayCounter % Days.Count + 1;
        UpdateItems();
        UpdateButtons();

        var reward = CurrentDayConfig.reward;
        // A reward type without a balance label skips the flying pieces, but TakeReward is called
        // all the same.
        if (GetDailyRewardText(reward.rewardType) is { } balance)
            StartRoutine(_rewardsService.RewardingRoutine(reward.rewardType, balance.text, reward.amount));
        _rewardsService.TakeReward(reward);
    }

    public IEnumerator<Wait> UpdateTimer()
    {
        // The loop has no exit of its own; it runs until the routine is stopped from outside.
        while (true)
        {
            timerText.Text = TextHelper.FormatTime(_dailyRewardService.CurrentTimer, withLetters: true);
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnClose() => ReleaseBalanceLabels();

    protected override void OnDestroy() => ReleaseBalanceLabels();

    /// <summary>
    /// Called on both closing and destruction, so that the currency service does not keep labels of
    /// a screen that is gone.
    /// </summary>
    private void ReleaseBalanceLabels()
    {
        foreach (var (rewardType, text) in dailyRewardTexts)
            _currencyService.RemoveCurrencyText(ConvertHelper.ToCurrencyID(rewardType), text);
    }
}
