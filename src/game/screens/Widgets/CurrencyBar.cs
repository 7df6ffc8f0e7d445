/*
 * Registers its label with CurrencyService on creation and removes it on destruction, using the
 * same currency and label both times; it writes no text itself.
 */
namespace UI.Screens;

/// <summary>A label that shows the balance of one currency.</summary>
public sealed class CurrencyBar : Component
{
    private CurrencyService _currencyService = null!;

    public required CurrencyType currencyType { get; init; }
    public required Label currencyText { get; init; }

    protected override void OnCreate()
    {
        _currencyService = AllServices.Get<CurrencyService>();
        _currencyService.AddCurrencyText(currencyType, currencyText);
    }

    protected override void OnDestroy() => _currencyService.RemoveCurrencyText(currencyType, currencyText);
}
