namespace MorqToolKitCore;

/// <summary>The player's balances, which travel beside the ordinary values.</summary>
public sealed class CurrentBalanceEvent : DesignEventBasic
{
    public CurrentBalanceEvent() => EventName = "CurrentBalance";

    public Dictionary<string, string> ValuesOfCurrency { get; set; } = [];

    public CurrentBalanceEvent SetValues(Dictionary<string, string> values)
    {
        ValuesOfCurrency = values;
        return this;
    }
}
