using MorqToolKitCore;

namespace MorqToolKitIntegrations;

/// <summary>The review of a build without a store.</summary>
public sealed class DummyRateUs : IRateUs
{
    public void ShowRateUS() => MorqGamesLoger.DebugLog("Tried to show Rate us via dummy");
}

/// <summary>The review of a store that this build does not use: it shows nothing.</summary>
public abstract class InactiveRateUs : IRateUs
{
    public void ShowRateUS()
    {
    }
}

public sealed class IOSRateUs : InactiveRateUs;

public sealed class QuilletRateUs : InactiveRateUs
{
    public QuilletRateUs() => MorqGamesLoger.DebugLog("[Quillet] QuilletRateUs created");
}
