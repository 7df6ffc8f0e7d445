/*
 * Tracks whether one format's ad unit can be shown, and passes on what happens to its ads. A load
 * takes the state from Empty or LoadFailed to Loading, then to Ready or LoadFailed. AdMediation or
 * BannerStrip moves it on to Showing when the ad appears, and afterwards back to Empty for a
 * full-screen ad, which needs a new load, or to Ready for a hidden banner.
 */
namespace SecondHelping.Services;

public enum AdUnitState
{
    Empty,
    Loading,
    Ready,
    Showing,
    LoadFailed,
}

/// <summary>One format of advertisement: the state of its unit, and its callbacks.</summary>
public sealed class AdChannel
{
    private readonly AdMediation _mediation;
    private readonly double _revenue;
    private string _unit = "";

    internal AdChannel(AdMediation mediation, string format, double revenue) =>
        (_mediation, Format, _revenue) = (mediation, format, revenue);

    public string Format { get; }

    public AdUnitState State { get; internal set; }

    public int Impressions { get; private set; }

    public Signal<AdInfo> Displayed { get; } = new();

    public Signal<AdInfo> Clicked { get; } = new();

    public Signal<(AdInfo Ad, AdReward Reward)> RewardEarned { get; } = new();

    public Signal<AdInfo> Hidden { get; } = new();

    public Signal<(AdInfo Ad, ErrorInfo Error)> DisplayFailed { get; } = new();

    public Signal<AdInfo> RevenuePaid { get; } = new();

    public bool IsReady(string unit) => State == AdUnitState.Ready && unit == _unit;

    /// <summary>Takes a frame from when the service is up. It fails without a unit or without a network.</summary>
    public void Load(string unit)
    {
        if (State is AdUnitState.Empty or AdUnitState.LoadFailed)
            Routine.Start(Lifetime.Run, Loading(unit));
    }

    internal AdInfo Describe(string unit, string placement) => new(unit, Format, "Sample Network", placement, _revenue);

    internal void CountImpression(AdInfo ad)
    {
        Impressions++;
        Displayed.Raise(ad);
        RevenuePaid.Raise(ad);
    }

    private IEnumerator<Wait> Loading(string unit)
    {
        (_unit, State) = (unit, AdUnitState.Loading);
        // Loading lasts as long as the service is not up. The network is looked at only after this
        // wait, so its state at the call to Load does not count.
        yield return Wait.Until(() => _mediation.IsInitialized);
        State = unit.Length > 0 && Device.IsNetworkReachable ? AdUnitState.Ready : AdUnitState.LoadFailed;
    }
}
