namespace Player;

/// <summary>Measures how fast the player taps: each tap raises a performance that decays once the taps stop.</summary>
public sealed class PlayerMultipleTap(PlayerController playerController) : PlayerModule(playerController)
{
    private const float HapticMargin = 0.1f;
    private const float RestedPerformance = 1.1f;

    private float _tapPerformance = 1;
    private float _lastTapTime;
    private bool _canTap;

    /// <summary>From 0 at rest to 1 at full speed.</summary>
    public float TapPerformanceProgress => Maths.InverseLerp(1, playersConfig.multiTapPerformanceMax, _tapPerformance);

    /// <summary>The factor by which the tapping shortens an eating motion.</summary>
    public float SpeedModifier => playerController.IsBot ? 1 : 1 / _tapPerformance;

    public override void Init()
    {
        // Attached only now, so that it runs after every other module has read this frame's performance.
        playerController.onUpdate.Add(this, Decay);
        _canTap = true;
        base.Init();
    }

    public void OnTap()
    {
        if (!_canTap)
            return;

        _tapPerformance += playersConfig.multiTapPerformancePerTap;
        _lastTapTime = Clock.Time;
        if (playersConfig.multiTapPerformanceMax - _tapPerformance < HapticMargin)
            AllServices.Get<HapticService>().TryHaptic();
    }

    private void Decay()
    {
        if (!_canTap || Clock.Time - _lastTapTime > playersConfig.multiTapStartDecreasingThreshold)
        {
            var rate = CalculationHelper.LerpInBounds(
                playersConfig.multiTapPerformanceDecreasingBounds, TapPerformanceProgress);
            _tapPerformance -= rate * Clock.Delta;
            _canTap = _tapPerformance <= RestedPerformance;
        }

        _tapPerformance = Math.Clamp(_tapPerformance, 1, playersConfig.multiTapPerformanceMax);
    }
}
