/*
 * Decides whether an ad may be shown now. The bus feeds its state: a hidden ad restarts the
 * cooldown and records which kind came last, and a level start sets the current level.
 * CanShowInter combines the gate with the cooldown, while rewarded ads and banners are allowed
 * here without conditions. The checks and the set-up steps are virtual, so a subclass can replace
 * the policy.
 */
namespace MorqToolKitCore;

/// <summary>The interstitial policy: a gate by level or by play time, and a cooldown after every ad.</summary>
public class AdsLimiter : IDisposable
{
    private const string PlayedTimeKey = "playedTime";

    private readonly Subscriptions _subscriptions = new();
    private readonly bool _canShowBanner = true;
    private readonly bool _canShowInter = true;
    private DateTime _startUpTime;
    private int _curLevel;
    private bool _lastAdIsInter = true;
    private DateTime _lastAdTime;

    /// <summary>
    /// Both calls are virtual, so an override runs before the body of its subclass's constructor.
    /// </summary>
    public AdsLimiter()
    {
        InitValues();
        InitEvents();
    }

    /// <summary>The seconds played in all runs. Reading it banks the whole seconds since the last read.</summary>
    private int _playedTime
    {
        get
        {
            // The fraction stays behind for the next read: the coffee break asks every frame.
            var seconds = SecondsSince(_startUpTime);
            // Read 2.7 seconds after the last read, this banks 2 seconds and moves the start by 2,
            // leaving 0.7.
            _startUpTime = _startUpTime.AddSeconds(seconds);
            var total = Preferences.Get(PlayedTimeKey) + seconds;
            Preferences.Set(PlayedTimeKey, total);
            return total;
        }
    }

    /// <summary>
    /// _curLevel is 0 until the first level start of the run, so a positive inters_level keeps the
    /// gate shut until then.
    /// </summary>
    public virtual bool IsFirstInterAvaliable() => RemoteConfigValues.inters_uselvls
        ? _curLevel >= RemoteConfigValues.inters_level
        : _playedTime >= RemoteConfigValues.inters_seconds;

    /// <summary>
    /// Whole seconds are compared strictly: a cooldown of 30 is over once 31 seconds have passed.
    /// </summary>
    public virtual bool IsInterOffCD() =>
        SecondsSince(_lastAdTime) > (_lastAdIsInter ? RemoteConfigValues.inters_cd : RemoteConfigValues.inters_cd_rv);

    /// <summary>
    /// The gate is asked before the cooldown, so a play-time gate banks its seconds during the
    /// cooldown too.
    /// </summary>
    public virtual bool CanShowInter() => IsFirstInterAvaliable() && IsInterOffCD() && _canShowInter;

    public virtual bool CanShowRW() => true;

    public virtual bool CanShowBanner() => _canShowBanner;

    public void Dispose() => UnsubscribeEvents();

    protected virtual void InitValues()
    {
        // Backdated by a full cooldown, so that the first interstitial does not have to wait for
        // one as if an ad had just closed.
        _lastAdTime = Clock.Now.AddSeconds(-RemoteConfigValues.inters_cd);
        _startUpTime = Clock.Now;
    }

    protected virtual void InitEvents()
    {
        _subscriptions.Add(AdTypes.Interstitial, AdActionsEnum.Hidden, OnInterHiden);
        _subscriptions.Add(AdTypes.Rewarded, AdActionsEnum.Hidden, OnRewardedHiden);
        _subscriptions.Add(GameLoopEnum.Start, OnLevelStarted);
    }

    protected virtual void UnsubscribeEvents() => _subscriptions.Clear();

    private static int SecondsSince(DateTime time) => (int)(Clock.Now - time).TotalSeconds;

    private void OnInterHiden(Payload payload) => (_lastAdIsInter, _lastAdTime) = (true, Clock.Now);

    /// <summary>
    /// From here the wait is inters_cd_rv, until an interstitial is hidden and inters_cd applies
    /// again.
    /// </summary>
    private void OnRewardedHiden(Payload payload) => (_lastAdIsInter, _lastAdTime) = (false, Clock.Now);

    private void OnLevelStarted(Payload payload) => _curLevel = payload.Read<int>(ObservableEventKeys.LevelNumber);
}
