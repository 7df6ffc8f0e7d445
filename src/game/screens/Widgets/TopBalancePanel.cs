namespace UI.Screens;

/// <summary>A header with a back button, a title and a money label that the wallet can keep current.</summary>
public sealed class TopBalancePanel : Component
{
    private CurrencyService _currencyService = null!;
    private bool _manualUpdateCurrency = true;

    public required Button backButton { get; init; }
    public required Label titleText { get; init; }
    public required Label moneyText { get; init; }

    public Button BackButton => backButton;

    public void Init(bool manualUpdateCurrency)
    {
        _manualUpdateCurrency = manualUpdateCurrency;
        if (manualUpdateCurrency)
            return;
        _currencyService = AllServices.Get<CurrencyService>();
        _currencyService.AddCurrencyText(CurrencyType.Money, moneyText);
    }

    protected override void OnDestroy()
    {
        if (!_manualUpdateCurrency)
            _currencyService.RemoveCurrencyText(CurrencyType.Money, moneyText);
    }
}
