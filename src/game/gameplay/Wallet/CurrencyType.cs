namespace Data;

/// <summary>The numbers are written to the save.</summary>
public enum CurrencyType
{
    Unknown = -1,
    Money = 0,
    Key = 1,
}
