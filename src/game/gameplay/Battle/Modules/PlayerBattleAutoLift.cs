namespace Battle;

/// <summary>Lifts for a fighter on a timer. The enemy eats almost without pause, and only now and then rests.</summary>
public sealed class PlayerBattleAutoLift(PlayerController playerController) : PlayerModule(playerController)
{
    private const int BotRestPercent = 15;
    private const float BotBreath = 0.1f;

    private float _nextLiftTime;

    public Signal onAutoLift { get; } = new();

    public void ResetNextLiftTime()
    {
        var rests = !playerController.IsBot || Dice.Rules.Range(0, 100) < BotRestPercent;
        var pause = rests ? playerController.GetEatDelayDuration() : BotBreath;
        _nextLiftTime = Clock.Time + playerController.GetEatDuration() + pause;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time <= _nextLiftTime)
            return;
        ResetNextLiftTime();
        onAutoLift.Raise();
    }
}
