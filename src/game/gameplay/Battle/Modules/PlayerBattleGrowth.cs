/*
 * Turns a lift in a duel into mass and body size with two tweens that run side by side. AddHeight
 * starts LiftRoutine only while no lift is running, so a call during a lift is dropped. The scale
 * starts at initScale and changes only through lifts, since ResetHeight and SetScale do nothing
 * here.
 */
namespace Battle;

/// <summary>Growth in a duel: no queue, no sale, nothing saved, and a much smaller step in size.</summary>
public sealed class PlayerBattleGrowth(PlayerController playerController) : AbstractPlayerGrowth(playerController)
{
    private const float ShareOfLevelStep = 0.05f;

    private readonly BattleManager _battleManager = World.Get<BattleManager>();
    private float _scale;

    public override float Scale => _scale;

    public override void Init()
    {
        _scale = playersConfig.initScale;
        ApplyScale();
        base.Init();
    }

    public override void AddHeight(bool isAuto)
    {
        if (!isScaling)
            playerController.StartRoutine(LiftRoutine(playerController.CalculateMassIncreaseAmount(includeAds: true)));
    }

    public override void ResetHeight()
    {
    }

    public override void SetScale(float value)
    {
    }

    /// <summary>
    /// Without a PlayerItems module the base returns 0.1, so one lift here adds 0.005.
    /// </summary>
    public override float CalculateAddingScale() => ShareOfLevelStep * base.CalculateAddingScale();

    private IEnumerator<Wait> LiftRoutine(float amount)
    {
        isScaling = true;
        yield return Wait.Frame;
        TakeBite();
        oneTimeHeightAdded.Raise();

        var duration = playerController.GetEatDuration();
        // Not awaited: this tween only moves _scale. The mass tween below has the same duration,
        // and its ShowGrowth puts the current _scale on the body at each step.
        Grow(_scale, _scale + CalculateAddingScale(), duration, scale => _scale = scale);
        yield return Wait.For(Grow(currentMass, currentMass + amount, duration, mass =>
        {
            currentMass = mass;
            ShowGrowth();
        }));
        isScaling = false;
    }
}
