using MorqToolKitCore;

namespace MorqToolKitIntegrations;

public enum RateUsEnum
{
    RequestNativeShow,
}

/// <summary>Hears the request for the store's review on the bus, and hands it to the installed store.</summary>
public sealed class NativeRateUs : IReadyCheck, IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private IRateUs _rateUsImplementation;

    public NativeRateUs(IRateUs implementation)
    {
        _rateUsImplementation = implementation;
        _subscriptions.Add(nameof(RateUsEnum.RequestNativeShow), OnNativeRequested);
    }

    public bool IsReady { get; private set; }

    public void SetImplementation(IRateUs rateUs) => (_rateUsImplementation, IsReady) = (rateUs, true);

    public void ShowNativeRateUs() => _rateUsImplementation.ShowRateUS();

    public void Dispose() => _subscriptions.Clear();

    private void OnNativeRequested(Payload payload) => ShowNativeRateUs();
}
