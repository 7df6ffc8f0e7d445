namespace SecondHelping.Services;

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>
/// The ad mediation, which shows sample cards for made-up products. Its callbacks come on later frames, never
/// inside the call that causes them, and a unit that was shown is not ready until it is loaded again.
/// </summary>
public sealed class AdMediation
{
    private static readonly PerRun<AdMediation> Instance = new(() => new AdMediation());

    private bool _hasKey;
    private bool _isShowing;
    private int _cardsShown = Dice.Decoration.Range(0, SampleProduct.All.Count);
    private BannerStrip? _strip;
    private string? _bannerUnit;

    private AdMediation()
    {
        Interstitial = new AdChannel(this, "INTER", revenue: 0.008);
        Rewarded = new AdChannel(this, "REWARDED", revenue: 0.015);
        Banner = new AdChannel(this, "BANNER", revenue: 0.0004);
        MediumRectangle = new AdChannel(this, "MREC", revenue: 0.001);
    }

    public static AdMediation Current => Instance.Value;

    public AdChannel Interstitial { get; }

    public AdChannel Rewarded { get; }

    public AdChannel Banner { get; }

    public AdChannel MediumRectangle { get; }

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsInitialized { get; private set; }

    public Signal Initialized { get; } = new();

    internal AdChannel[] Channels => [Interstitial, Rewarded, Banner, MediumRectangle];

    public void SetSdkKey(string key) => _hasKey = key.Length > 0;

    /// <summary>Comes up on the next frame. It does so without a key too, but says so in the log.</summary>
    public void InitializeSdk() => Routine.Start(Lifetime.Run, Starting());

    public void OnEveryPaidImpression(Action<AdInfo> listener)
    {
        foreach (var channel in Channels)
            channel.RevenuePaid.Add(Lifetime.Run, listener);
    }

    public void ShowInterstitial(string unit, string placement) =>
        Routine.Start(Lifetime.Run, Showing(Interstitial, Interstitial.Describe(unit, placement)));

    public void ShowRewardedAd(string unit, string placement) =>
        Routine.Start(Lifetime.Run, Showing(Rewarded, Rewarded.Describe(unit, placement)));

    public void CreateBanner(string unit, BannerPosition position)
    {
        Banner.Load(unit);
        _bannerUnit ??= unit;
        _strip ??= BannerStrip.Create(NextProduct(), position, () => Banner.Clicked.Raise(Banner.Describe(unit, "")));
    }

    public void SetBannerBackgroundColor(Color color) => _strip?.Background.Color = color;

    /// <summary>Shows the banner as soon as it is loaded.</summary>
    public void ShowBanner(string unit) => _strip?.Show(Banner, Banner.Describe(unit, ""));

    /// <summary>Hides the banner of this unit. There is no other to hide.</summary>
    public void HideBanner(string unit)
    {
        if (unit == _bannerUnit)
            _strip?.Hide(Banner);
    }

    public void ShowMediationDebugger() => MediationDebugger.Open(this);

    private SampleProduct NextProduct() => SampleProduct.All[_cardsShown++ % SampleProduct.All.Count];

    private IEnumerator<Wait> Starting()
    {
        yield return Wait.Frame;
        if (!_hasKey)
            Log.Warning("The ad mediation was started without a key.");
        IsInitialized = true;
        Initialized.Raise();
    }

    private IEnumerator<Wait> Showing(AdChannel channel, AdInfo ad)
    {
        if (_isShowing || !channel.IsReady(ad.AdUnitIdentifier))
        {
            var error = new ErrorInfo(_isShowing ? "Another ad is showing." : "The ad is not loaded.");
            yield return Wait.Frame;
            channel.DisplayFailed.Raise((ad, error));
            yield break;
        }

        (_isShowing, channel.State) = (true, AdUnitState.Showing);
        var card = AdCard.Open(NextProduct(), isRewarded: channel == Rewarded, () => channel.Clicked.Raise(ad));
        yield return Wait.Frame;

        var timeScale = Clock.Scale;
        Clock.Scale = 0;
        Device.NotifyPause(true);

        // A listener that fails must not leave the game frozen, or the ad without its end.
        Log.Guard(ad, channel.CountImpression);
        yield return Wait.Until(() => !card.IsAlive());

        Clock.Scale = timeScale;
        Device.NotifyPause(false);
        (_isShowing, channel.State) = (false, AdUnitState.Empty);
        if (card.HasEarnedReward)
            Log.Guard((ad, new AdReward("sample", 1)), channel.RewardEarned.Raise);
        channel.Hidden.Raise(ad);
    }
}
