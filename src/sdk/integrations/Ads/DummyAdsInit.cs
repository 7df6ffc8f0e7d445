using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The initialiser that goes with <see cref="DummyAdsImplementation"/>; there is nothing to start.</summary>
public sealed class DummyAdsInit : ISDKInit
{
    public Task InitializeAsync()
    {
        MorqGamesLoger.DebugLog("Dummy Ads Initilized");
        return Task.CompletedTask;
    }

    public void DebugInitilize()
    {
    }
}
