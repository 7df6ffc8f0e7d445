namespace Helpers;

/// <summary>The game's short ways to the toolkit's analytics.</summary>
public static class AnalyticsHelper
{
    /// <summary>Reports a change of a balance. The amounts lose their fractions, and saturate at 32 bits.</summary>
    public static void SendSoftCurrencyTransition(
        double changeValue,
        double initialAmount,
        string adPlacement,
        CurrencyTransactionType transactionType,
        CurrencyType type)
    {
        var currencyName = type switch
        {
            CurrencyType.Money => "money",
            CurrencyType.Key => "key",
            _ => "",
        };
        MorqToolKit.Instance.analyticsManager.SendSoftCurrencyTransition(new CurrencyAnalyticsData(
            Place: adPlacement,
            CurrencyName: currencyName,
            CurrencyChangeValue: int.CreateSaturating(changeValue),
            CurrencyInitialAmount: int.CreateSaturating(initialAmount),
            TransactionType: transactionType));
    }

    /// <summary>For the toolkit a level is a food, counted from 1.</summary>
    public static void SendFoodLevelStart(int foodIndex) =>
        MorqToolKit.Instance.analyticsManager.SendLevelStart(foodIndex + 1, 0, foodIndex + 1, "Regular");
}
