/*
 * Keeps granting a reward apart from animating a label. TakeReward passes items to StoreService
 * and currency to CurrencyService, then opens the effects screen; TakeRewardsRoutine calls it from
 * a queue that GrantWaitingRewards can empty early. RewardingRoutine grants nothing: it launches
 * pieces that each write a precomputed running total into the label on landing, so it must read
 * the balance before the grant.
 */
namespace MyServices;

/// <summary>Grants rewards, and flies their pieces into a balance label.</summary>
public sealed class RewardsService : Service
{
    private const int MostPieces = 10;
    private const float FlightDuration = 0.4f;

    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();
    private readonly StaticDataService _dataService = AllServices.Get<StaticDataService>();
    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private readonly StoreService _storeService = AllServices.Get<StoreService>();
    private readonly RewardsConfig _rewardsConfig = AllServices.Config.uiGeneralConfig.rewardsConfig;
    /// <summary>
    /// One queue for each TakeRewardsRoutine still running. Both granting paths dequeue from it, so
    /// no reward is granted twice.
    /// </summary>
    private readonly List<Queue<Reward>> _waitingRewards = [];

    /// <summary>
    /// Currency is truncated, so 12.7 pays 12. A type that maps to no currency pays nothing, but
    /// its effect still plays.
    /// </summary>
    public void TakeReward(Reward reward)
    {
        if (reward.rewardType == RewardType.Customization)
            _storeService.OnStoreItemBought(reward.storeItemConfig!, withUsing: true, reward.categoryType);
        else if (ConvertHelper.ToCurrencyID(reward.rewardType) is not CurrencyType.Unknown and var currency)
            _currencyService.Earn(currency, MathF.Truncate(reward.amount), "take_reward");

        ((RewardingEffectsScreen)_screensService.Open(ScreenType.RewardingEffects)).PlayRewardingEffect(reward);
    }

    /// <summary>Grants rewards one second apart.</summary>
    public IEnumerator<Wait> TakeRewardsRoutine(List<Reward> rewards)
    {
        // A copy, so the caller's list stays as it was.
        var waiting = new Queue<Reward>(rewards);
        _waitingRewards.Add(waiting);
        while (waiting.TryDequeue(out var reward))
        {
            TakeReward(reward);
            yield return Wait.Seconds(1);
        }

        _waitingRewards.Remove(waiting);
    }

    /// <summary>Grants at once whatever is still waiting its turn, so that a save holds a claim whole.</summary>
    public void GrantWaitingRewards()
    {
        foreach (var waiting in _waitingRewards)
        {
            // Empties the queues but leaves them listed: each routine removes its own when it
            // resumes, and removing one here would break the foreach.
            while (waiting.TryDequeue(out var reward))
                TakeReward(reward);
        }
    }

    /// <summary>Counts a reward into a label, piece by piece. Start it before the reward is granted.</summary>
    public IEnumerator<Wait> RewardingRoutine(RewardType rewardType, Label label, float amount)
    {
        var currency = ConvertHelper.ToCurrencyID(rewardType);
        var balance = _currencyService.GetCurrencyAmount(currency);
        var content = _rewardsConfig.GetRewardContent(rewardType)!;
        // A packAmount of -1 means one piece per whole unit, up to the cap: 3 gives 3 pieces, 250
        // gives 10, and 0.5 gives none.
        var pieces = Math.Min(content.packAmount == -1 ? int.CreateSaturating(amount) : content.packAmount, MostPieces);

        var delay = 0f;
        for (var i = 1; i <= pieces; i++)
        {
            // With a balance of 100, an amount of 50 and 5 pieces, the texts run 110, 120 and so
            // on to 150.
            var shown = (float)(balance + amount / pieces * i);
            LaunchPiece(content, delay, label, TextHelper.FormatReward(shown, rewardType));
            delay += Dice.Decoration.Range(0.05f, 0.1f);
        }

        yield return Wait.Frame;
        label.Text = TextHelper.FormatReward((float)_currencyService.GetCurrencyAmount(currency), rewardType);
        // Adding 0 leaves the balance alone but raises CurrencyAdded, which rewrites the
        // registered labels.
        _currencyService.AddCurrency(currency, 0);
    }

    /// <summary>Flies an object from a start to a label. A label that goes away ends the flight early.</summary>
    public IEnumerator<Wait> FlyToTarget(
        float delay, SceneObject moving, SceneObject start, Label target, Action completion)
    {
        yield return Wait.Seconds(delay);
        for (var time = 0f; time < FlightDuration && target.IsAlive();)
        {
            time += Clock.Delta;
            var share = CalculationHelper.EaseInBack(time / FlightDuration);
            moving.Position = Vector3.Lerp(start.Position, target.Object.Position, share);
            yield return Wait.Frame;
        }

        // Called after a full flight and after one cut short, since LaunchPiece does its cleanup
        // here.
        completion();
    }

    /// <summary>
    /// The marker stays at the scattered starting point with its visual disabled, because
    /// FlyToTarget reads the start's position every frame while the piece itself moves.
    /// </summary>
    private void LaunchPiece(RewardContent content, float delay, Label label, string textOnArrival)
    {
        var template = _dataService.MainGameConfig.prefabsConfig.floatingReward;
        var piece = template.Instantiate(_screensService.UIVfxRoot);
        var marker = template.Instantiate(_screensService.UIVfxRoot);
        piece.Init(content);
        marker.DisableVisual();
        piece.Object.Frame.AnchoredPosition = marker.Object.Frame.AnchoredPosition =
            PointInUnitCircle() * Dice.Decoration.Range(30, 100);

        routineRunner.StartRoutine(FlyToTarget(delay, piece.Object, marker.Object, label, () =>
        {
            label.Text = textOnArrival;
            piece.Object.ScaleTo(0, 0.1f).OnComplete(piece.Object.Destroy).OnComplete(marker.Object.Destroy);
        }));
    }

    private static Vector2 PointInUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Dice.Decoration.Range(0, MathF.Tau));
        // The square root spreads the points evenly over the disc; a plain random radius would
        // crowd them at the centre. A draw of 0.25 gives a radius of 0.5.
        return new Vector2(cos, sin) * MathF.Sqrt(Dice.Decoration.Next());
    }
}
