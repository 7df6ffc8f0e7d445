using MorqToolKitIntegrations;

namespace MorqToolKitCore;

/// <summary>Stands in for the store's review until the start-up ends.</summary>
public sealed class NoInternetRateUs : IRateUs
{
    public void ShowRateUS() => MorqGamesLoger.DebugLog("[NoInternet] Show Rate Us");
}
