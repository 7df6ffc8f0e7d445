/*
 * Decides when an automatic lift is due and raises onAutoLift; the lifting itself is left to
 * listeners. OnUpdate compares the clock with _nextLiftTime, and TryResetNextLiftTime sets the
 * next time, from the eating delay for a player and from the local player's size for a bot.
 */
namespace Player;

/// <summary>Lifts on a timer: the player between taps, a bot once the player is big enough to be a rival.</summary>
public sealed class PlayerAutoLifting(PlayerController playerController) : PlayerModule(playerController)
{
    private const float FirstDelay = 2;

    private readonly ScreensService _screensService = AllServices.Get<ScreensService>();
    private float _nextLiftTime = Clock.Time + FirstDelay;

    public Signal onAutoLift { get; } = new();

    public AIConfig AiConfig => dataService.MainGameConfig.aiConfig;

    /// <summary>Schedules the next automatic lift, and says whether one may happen now.</summary>
    public bool TryResetNextLiftTime(bool includingLiftDur)
    {
        // Leaves the time unchanged, so a lift that is due is tried again each frame and comes
        // once the inventory closes.
        if (_screensService.IsOpened(ScreenType.FoodInventory))
            return false;
        if (playerController.IsBot)
            return TryScheduleBot();

        // With a delay of 0.5 and a lift of 1 second, the next comes after 1.5, or after 0.5
        // without the lift.
        var lift = includingLiftDur ? playerController.GetEatDuration() : 0;
        _nextLiftTime = Clock.Time + playerController.GetEatDelayDuration() + lift;
        return true;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time > _nextLiftTime && TryResetNextLiftTime(includingLiftDur: true))
            onAutoLift.Raise();
    }

    private bool TryScheduleBot()
    {
        var playerScale = playerController.LevelManager.LocalPlayer.Growth.Scale;
        var ownScale = playerController.PlayerAIValues.initScale;
        var worriedFrom = ownScale * AiConfig.startEatingThreshold;
        // For an own scale of 2, a threshold of 0.5 and an amount of 1.5, worry runs from scale 1
        // to 3, so a player of 2 gives 0.5.
        var worry = Maths.InverseLerp(worriedFrom, ownScale * AiConfig.increaseMassAmount, playerScale);
        _nextLiftTime = Clock.Time + CalculationHelper.LerpInBounds(AiConfig.liftDelayBounds, worry);
        // The next time is already set, so a bot facing a small player looks again only after that
        // delay.
        if (playerScale < worriedFrom)
            return false;

        if (playerScale < ownScale * AiConfig.phraseHeightThreshold)
            playerController.StartRoutine(playerController.Module<PlayerUI>().ShowPhraseRoutine());
        return true;
    }
}
