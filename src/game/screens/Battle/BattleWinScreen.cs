/*
 * Prints the mass and keys won, and wires the offer that pays the battle rewards through the
 * manager before the shared base leaves the battle. The labels of the extra reward are filled only
 * when the result is a win.
 */
namespace UI.Screens;

/// <summary>Shows what a won battle paid, and offers more for an advertisement.</summary>
public sealed class BattleWinScreen() : BattleResultScreen(AdPlacement.rwBattleExtraMass)
{
    public required Label weightRewardText { get; init; }
    public required Label keysRewardText { get; init; }
    public required AdRewardButton rwCollectMass { get; init; }
    public required Label rwCollectMoneyAmountText { get; init; }
    public required Label rwCollectKeysAmountText { get; init; }

    public override ScreenType ScreenType => ScreenType.BattleWin;

    public override void Initialize()
    {
        base.Initialize();
        var config = dataService.MainGameConfig.monetizationConfig;
        // Result has to be set through OnDataSet before Initialize runs, since it is read here.
        weightRewardText.Text = TextHelper.FormatMass(Result.massDifference);
        keysRewardText.Text = TextHelper.FormatCurrency(config.battleWinKeysAmount, CurrencyType.Key);
        Offer(rwCollectMass, manager => manager.EarnBattleRewards());
        if (!Result.isWin)
            return;

        // Keys stay whole: a modifier of 1.5 on 3 keys gives 4.5, shown as 4. The mass is not
        // rounded here.
        var extraKeys = MathF.Floor(config.battleAdModifier * config.battleWinKeysAmount);
        rwCollectMoneyAmountText.Text = TextHelper.FormatMass(config.battleAdModifier * Result.massDifference);
        rwCollectKeysAmountText.Text = TextHelper.FormatCurrency(extraKeys, CurrencyType.Key);
    }
}
