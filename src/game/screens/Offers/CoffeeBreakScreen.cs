/*
 * Shows the key reward and, on a press, requests an interstitial and pays straight after that
 * call, without looking at its outcome. OnInterShowed then resets the coffee break and closes the
 * screen.
 */
namespace UI.Screens;

/// <summary>Announces an interstitial, and pays keys for the break whether or not one is shown.</summary>
public sealed class CoffeeBreakScreen : UIScreenAnimated
{
    public required Button showInterButton { get; init; }
    public required Label keysAmountText { get; init; }

    public override ScreenType ScreenType => ScreenType.CoffeeBreakScreen;

    private int KeysAmount => dataService.MainGameConfig.monetizationConfig.keysAmount;

    public override void Initialize()
    {
        base.Initialize();
        keysAmountText.Text = "+" + TextHelper.FormatCurrency(KeysAmount, CurrencyType.Key);
        showInterButton.Clicked.Add(this, () =>
        {
            MorqToolKit.Instance.adManager.ShowInterstitialAd(AdPlacement.interCoffeeBreak);
            OnInterShowed();
        });
    }

    public void OnInterShowed()
    {
        // The amount comes from the same property as the label, so the payment follows the
        // configured number that was announced.
        AllServices.Get<CurrencyService>().Earn(CurrencyType.Key, KeysAmount, "coffee_break_interstitial");
        AllServices.Get<CoffeeBreakService>().ResetCoffeeBreak();
        CloseItself();
    }
}
