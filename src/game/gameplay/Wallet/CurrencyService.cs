namespace MyServices;

/// <summary>The wallet: it changes the balances, never below zero, and keeps their labels up to date.</summary>
public sealed class CurrencyService : Service
{
    private readonly StaticDataService _staticDataService;
    private readonly Dictionary<CurrencyType, List<Label>> currentCurrencyTexts = [];

    public CurrencyService(StaticDataService staticDataService)
    {
        _staticDataService = staticDataService;
        CurrencyAdded.Add(this, UpdateCurrentTexts);
    }

    /// <summary>Raised after every change of a balance, payments included.</summary>
    public Signal<CurrencyType> CurrencyAdded { get; } = new();

    public CurrencyData CurrencyData => _staticDataService.DataHolder.currencyData;

    public double GetCurrencyAmount(CurrencyType type) => GetCurrencyEntity(type).amount;

    /// <summary>A currency's record, which is added at 0 when the data lacks it.</summary>
    public CurrencyEntity GetCurrencyEntity(CurrencyType type, DataHolder? customDataHolder = null)
    {
        var entities = (customDataHolder?.currencyData ?? CurrencyData).currencyEntities;
        foreach (var entity in entities)
        {
            if (entity.currencyType == type)
                return entity;
        }

        entities.Add(new CurrencyEntity(type, 0));
        return entities[^1];
    }

    /// <summary>Changes a balance. It checks no price: a payment larger than the balance empties it.</summary>
    public void AddCurrency(
        CurrencyType type, double amount, DataHolder? customDataHolder = null, bool invokeEvent = true)
    {
        var entity = GetCurrencyEntity(type, customDataHolder);
        var sum = entity.amount + amount;
        entity.amount = sum > 0 ? sum : 0;
        if (invokeEvent)
            CurrencyAdded.Raise(type);
    }

    /// <summary>Reports an income under the name of its place, and adds it.</summary>
    public void Earn(CurrencyType type, double amount, string place)
    {
        AnalyticsHelper.SendSoftCurrencyTransition(
            amount, GetCurrencyAmount(type), place, CurrencyTransactionType.Income, type);
        AddCurrency(type, amount);
    }

    /// <summary>Reports a payment under the name of its place, and takes it.</summary>
    public void Spend(CurrencyType type, double amount, string place)
    {
        AnalyticsHelper.SendSoftCurrencyTransition(
            amount, GetCurrencyAmount(type), place, CurrencyTransactionType.Outcome, type);
        AddCurrency(type, -amount);
    }

    public void ResetCurrencyAmount(CurrencyType type, DataHolder? customDataHolder = null) =>
        GetCurrencyEntity(type, customDataHolder).amount = 0;

    /// <summary>Makes a label show a balance, from now until it is removed.</summary>
    public void AddCurrencyText(CurrencyType type, Label label)
    {
        LabelsOf(type).Add(label);
        UpdateCurrentTexts(type);
    }

    public void RemoveCurrencyText(CurrencyType type, Label label) => LabelsOf(type).Remove(label);

    public void UpdateCurrentTexts(CurrencyType type)
    {
        foreach (var label in LabelsOf(type))
            label.Text = TextHelper.FormatCurrency((float)GetCurrencyAmount(type), type);
    }

    private List<Label> LabelsOf(CurrencyType type) =>
        currentCurrencyTexts.TryGetValue(type, out var labels) ? labels : currentCurrencyTexts[type] = [];
}
