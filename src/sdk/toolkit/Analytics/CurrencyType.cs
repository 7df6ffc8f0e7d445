namespace MorqToolKitCore.Currencies;

/// <summary>A currency as analytics sees it. It has a namespace to itself, as games have a type of this name.</summary>
public enum CurrencyType
{
    None,
    Soft,
    Hard,
}
