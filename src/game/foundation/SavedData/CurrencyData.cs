namespace Data;

/// <summary>The balances. A currency gets its entry when it is first needed.</summary>
public sealed class CurrencyData
{
    public List<CurrencyEntity> currencyEntities = [];

    /// <summary>Appends an entry, without merging it with one of the same currency.</summary>
    public void AddCurrency(CurrencyType type, int amount) => currencyEntities.Add(new CurrencyEntity(type, amount));
}

public sealed class CurrencyEntity(CurrencyType currencyType, double amount)
{
    public CurrencyType currencyType = currencyType;
    public double amount = amount;
}
