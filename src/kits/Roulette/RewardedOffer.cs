using MorqToolKitCore;

namespace MorqRoulette;

/// <summary>One request for a rewarded advertisement, which is answered exactly once however it turns out.</summary>
internal sealed class RewardedOffer(Action<bool> answer)
{
    private static readonly string Failed = AdEventsNameCreator.GetName(AdTypes.Rewarded, AdActionsEnum.Failed);

    private bool _isAnswered;
    private bool _isUnderWay;
    private bool _isOver;

    /// <param name="answer">Told whether the advertisement was watched to its reward.</param>
    public static void Make(string placement, Action<bool> answer) => new RewardedOffer(answer).Request(placement);

    private void Request(string placement)
    {
        // Neither a refused request nor a failed display runs a callback.
        var ads = MorqToolKit.Instance.adManager;
        _isOver = !ads.IsAdAvailable(AdTypes.Rewarded, placement);
        EventsObserver.Instance.SubscribeToEvent(Failed, OnFailed);
        ads.ShowRewardedAd(placement, () => Answer(true), OnClosed);
        _isUnderWay = true;
        if (_isOver)
            Answer(false);
    }

    private void OnFailed(Payload payload) => OnClosed();

    // With advertisements off, the request runs its closed callback first and the completed one after it.
    private void OnClosed()
    {
        _isOver = true;
        if (_isUnderWay)
            Answer(false);
    }

    private void Answer(bool isWatched)
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        EventsObserver.Instance.UnsubscribeFromEvent(Failed, OnFailed);
        answer(isWatched);
    }
}
