namespace UI.Screens;

/// <summary>Follows a lost battle, and offers to skip that enemy for an advertisement.</summary>
public sealed class BattleLoseScreen() : BattleResultScreen(AdPlacement.rwBattleSkip)
{
    public required AdRewardButton rwSkipEnemy { get; init; }

    public override ScreenType ScreenType => ScreenType.BattleLose;

    public override void Initialize()
    {
        base.Initialize();
        Offer(rwSkipEnemy, manager => manager.SkipEnemy());
    }
}
