namespace MorqToolKitCore;

public enum CurrencyTransactionType
{
    Income,
    Outcome,
}

/// <summary>One change of a balance: where, of what, by how much and from how much.</summary>
public readonly record struct CurrencyAnalyticsData(
    string Place,
    string CurrencyName,
    int CurrencyChangeValue,
    int CurrencyInitialAmount,
    CurrencyTransactionType TransactionType);
