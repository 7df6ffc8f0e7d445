/*
 * Waits for the network, hooks the mediation's signals, passes it the privacy settings and key,
 * and starts it. When the mediation reports that it is ready, the first ads are loaded and the
 * banner is created. From then on each signal becomes a bus event with a payload describing the
 * ad, which ApplovingAds uses to reload ads and to finish a rewarded one. Two flags, cleared when
 * an ad is shown, remember what the player did until the closing event reports it.
 */
using MorqToolKitCore;
using SecondHelping.Services;

namespace MorqToolKitIntegrations;

/// <summary>Starts the ad mediation once the network is there, and turns its callbacks into bus events.</summary>
public sealed class ApplovingInit : ISDKInit
{
    private const string _consentKey = "AcceptedConcent";

    /// <summary>
    /// Shared by all instances. OnSdkInitialized alone sets it, and InitializeAsync waits for it.
    /// </summary>
    private static readonly PerRun<bool> Initialized = new();

    /// <summary>
    /// Cleared when a rewarded ad is shown and set when its reward is earned, so that at closing it
    /// tells Watched from Cancelled.
    /// </summary>
    private bool _isRewardCollected;
    private bool _isInterClicked;

    public static bool IsInitialized => Initialized.Value;

    private static AdMediation Sdk => AdMediation.Current;

    /// <summary>
    /// Finishes only after OnSdkInitialized has run. Neither wait has a time limit here, so without
    /// a network the task stays pending and nothing is hooked or loaded.
    /// </summary>
    public async Task InitializeAsync()
    {
        if (IsInitialized)
            return;

        await Waiting.Until(() => Device.IsNetworkReachable);
        // Comes before the mediation starts, so that no early signal goes unheard.
        HookCallbacks();
        DebugConsoleHandler.OnShowMediationDebugger.Add(Lifetime.Run, Sdk.ShowMediationDebugger);
        AfterConsentCallback();
        await Waiting.Until(() => IsInitialized);
    }

    public void DebugInitilize() => Log.Info("[SDKes] Applovin Initilize");

    private static void AfterConsentCallback()
    {
        var settings = SDKSettings.Instance;
        Preferences.Set(_consentKey, 1);
        Sdk.HasUserConsent = true;
        Sdk.IsAgeRestrictedUser = settings.adsSettings.AgeRestrictedUser;
        Sdk.DoNotSell = settings.adsSettings.DoNotSell;
        // Must be added before InitializeSdk: were the signal raised with nobody listening,
        // InitializeAsync would wait for ever.
        Sdk.Initialized.Add(Lifetime.Run, OnSdkInitialized);
        Sdk.SetSdkKey(settings.GetKey("MAX_SdkKey"));
        Sdk.InitializeSdk();
        Sdk.Rewarded.Load(AdUnits.Rewarded);
        Sdk.Interstitial.Load(AdUnits.Interstitial);
        Sdk.Banner.Load(AdUnits.Banner);
    }

    private static void OnSdkInitialized()
    {
        // Lets the wait in InitializeAsync end.
        Initialized.Value = true;
        Log.Info("MAX SDK Initialized");
        MorqGamesLoger.DebugLog("Initialize Inter with ad unit = " + AdUnits.Interstitial);
        Sdk.Interstitial.Load(AdUnits.Interstitial);
        MorqGamesLoger.DebugLog("Initialize Rewarded Ad with ad unit = " + AdUnits.Rewarded);
        Sdk.Rewarded.Load(AdUnits.Rewarded);
        MorqGamesLoger.DebugLog("Initialize Banner with ad unit = " + AdUnits.Banner);
        // ApplovingAds only shows and hides the banner; it is made here, under the same ad unit.
        Sdk.CreateBanner(AdUnits.Banner, BannerPosition.BottomCenter);
        Sdk.SetBannerBackgroundColor(Color.Black);
    }

    /// <summary>
    /// The placement entry holds the ad unit's identifier, whereas the availability event of
    /// ApplovingAds puts the caller's placement under the same key.
    /// </summary>
    private static Payload PayloadOf(AdInfo ad) => new()
    {
        [ObservableEventKeys.AdPlacement] = ad.AdUnitIdentifier,
        [ObservableEventKeys.AdMaxSDKAdInfo] = ad,
    };

    /// <summary>
    /// Adds one entry to the common payload: the watch result for a closed ad, or the error for a
    /// failed one.
    /// </summary>
    private static void RaiseWith(AdTypes type, AdActionsEnum action, AdInfo ad, string key, object value)
    {
        var payload = PayloadOf(ad);
        payload[key] = value;
        type.Raise(action, payload);
    }

    private static void RaiseHidden(AdTypes type, AdInfo ad, AdActionsEnum result) =>
        RaiseWith(type, AdActionsEnum.Hidden, ad, ObservableEventKeys.AdWatchResult, result);

    private static void RaiseFailed(AdTypes type, (AdInfo Ad, ErrorInfo Error) failure) =>
        RaiseWith(type, AdActionsEnum.Failed, failure.Ad, ObservableEventKeys.AdMaxSDKErrorInfo, failure.Error);

    /// <summary>
    /// Holds back the Hidden events. A reward signalled after 200 of the 500 units of delay still
    /// reaches ApplovingAds, which drops its reward handler only on Hidden.
    /// </summary>
    private static async Task AsyncDelayAction(Action action)
    {
        await Clock.Delay(500);
        action();
    }

    private void HookCallbacks()
    {
        var (inter, rewarded, run) = (Sdk.Interstitial, Sdk.Rewarded, Lifetime.Run);
        inter.Displayed.Add(run, OnInterShow);
        inter.Hidden.Add(run, OnInterHide);
        inter.DisplayFailed.Add(run, OnInterFailed);
        inter.Clicked.Add(run, OnInterClicked);
        rewarded.Displayed.Add(run, OnRewardedShow);
        rewarded.Hidden.Add(run, OnRewardedHide);
        rewarded.DisplayFailed.Add(run, OnRewardedFailed);
        rewarded.Clicked.Add(run, OnRewardedClicked);
        rewarded.RewardEarned.Add(run, OnRewardRecieved);
    }

    private void OnInterShow(AdInfo ad)
    {
        _isInterClicked = false;
        AdTypes.Interstitial.Raise(AdActionsEnum.Shown, PayloadOf(ad));
    }

    /// <summary>
    /// The flag is read when the delay ends, so a click that arrives in between still gives
    /// Clicked.
    /// </summary>
    private void OnInterHide(AdInfo ad) => AsyncDelayAction(() =>
        RaiseHidden(AdTypes.Interstitial, ad, _isInterClicked ? AdActionsEnum.Clicked : AdActionsEnum.Watched))
        .Forget();

    private void OnInterFailed((AdInfo, ErrorInfo) failure) => RaiseFailed(AdTypes.Interstitial, failure);

    private void OnInterClicked(AdInfo ad)
    {
        _isInterClicked = true;
        AdTypes.Interstitial.Raise(AdActionsEnum.Clicked, PayloadOf(ad));
    }

    private void OnRewardedShow(AdInfo ad)
    {
        _isRewardCollected = false;
        AdTypes.Rewarded.Raise(AdActionsEnum.Shown, PayloadOf(ad));
    }

    private void OnRewardedHide(AdInfo ad)
    {
        // Settled before the delay, so that another ad's showing, which clears the flag, cannot
        // turn Watched into Cancelled.
        var result = _isRewardCollected ? AdActionsEnum.Watched : AdActionsEnum.Cancelled;
        AsyncDelayAction(() => RaiseHidden(AdTypes.Rewarded, ad, result)).Forget();
    }

    private void OnRewardedFailed((AdInfo, ErrorInfo) failure) => RaiseFailed(AdTypes.Rewarded, failure);

    private void OnRewardedClicked(AdInfo ad) => AdTypes.Rewarded.Raise(AdActionsEnum.Clicked, PayloadOf(ad));

    /// <summary>
    /// ApplovingAds listens to the same signal to run the caller's callback; this handler records
    /// the reward and tells the bus.
    /// </summary>
    private void OnRewardRecieved((AdInfo Ad, AdReward Reward) earned)
    {
        _isRewardCollected = true;
        var payload = PayloadOf(earned.Ad);
        payload[ObservableEventKeys.AdMaxSDKReward] = earned.Reward;
        payload[ObservableEventKeys.AdRewardCollected] = _isRewardCollected;
        AdTypes.Rewarded.Raise(AdActionsEnum.RewardRecieved, payload);
    }
}
