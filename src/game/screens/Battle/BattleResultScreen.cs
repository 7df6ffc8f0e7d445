namespace UI.Screens;

/// <summary>What the win and lose screens share: one rewarded offer, and a late button that passes it by.</summary>
public abstract class BattleResultScreen(string placement) : UIScreenAnimated
{
    public required Button continueButton { get; init; }

    protected BattleResultScreenData Result { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        continueButton.DeclinesLater(Exit);
    }

    public override void Show()
    {
        base.Show();
        RewardedOffer.ReportShown(placement);
    }

    protected override void OnDataSet(object dataToSet) => Result = (BattleResultScreenData)dataToSet;

    protected void Offer(AdRewardButton button, Action<BattleManager> grant) => button.Offer(placement, () =>
    {
        grant(Result.battleManager);
        Exit();
    });

    private void Exit() => Result.battleManager.Exit();
}
