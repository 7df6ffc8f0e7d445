/*
 * Plays the HUD's particles and scales them by what the player does: a sale by the share of the
 * record mass, the wind by the tapping pace. PrepareEffects must run first, since it finds the
 * player's modules and keeps the built-in particle values that the later scaling starts from.
 */
namespace UI.Screens;

// The bursts, the mass popups and the wind of fast tapping.
public sealed partial class InGameScreen
{
    /// <summary>
    /// The lowest share of the full rate, so that even a tiny sale shows some particles.
    /// </summary>
    private const float WeakestSellBurst = 0.1f;
    private const float CalmWindSpeed = 1.1f;

    private PlayerMultipleTap _multipleTap = null!;
    private PlayerBoosters _playerBoosters = null!;
    private float _initPlayerRewardKeyParticlesRate;
    private Spread _speedTappingWindInitSpeed;

    /// <summary>Bursts keys from the milestone mark over the player's head, the same for any amount.</summary>
    public void KeysRewardingRoutine(int amount)
    {
        // The mark is in the world and the particles are on the canvas, so its position passes
        // through viewport coordinates.
        var mark = Camera.Main!.WorldToViewport(LocalPlayer.PlayerReferences.playerCanvas.rewardKeyIconObj.Position);
        playerRewardKeyParticles.Object.Frame.AnchoredPosition = ConvertHelper.ViewportToRectPos(mark.XY());
        playerRewardKeyParticles.Play();
    }

    private void PrepareEffects()
    {
        _multipleTap = LocalPlayer.Module<PlayerMultipleTap>();
        _playerBoosters = LocalPlayer.Module<PlayerBoosters>();
        // Taken from sellMassParticles and kept, because scaling the current rate at each sale
        // would compound.
        _initPlayerRewardKeyParticlesRate = sellMassParticles.Rate;
        _speedTappingWindInitSpeed = speedTappingParticle.StartSpeed;
    }

    private void SpawnMassIncomeItem() => EatingFeedback.SpawnMassIncomeItem(LocalPlayer, massIncomeItemsBounds);

    private void OnMassSold()
    {
        // Mass 50 with a record of 200 gives 0.25; mass 5 gives 0.025, which is raised to 0.1
        // below. A record of 0 gives 0 instead of a division by zero.
        var shareOfRecord = _growth.RecordMass > 0 ? (float)(_growth.CurrentMass / _growth.RecordMass) : 0;
        sellMassParticles.Rate = _initPlayerRewardKeyParticlesRate * Math.Clamp(shareOfRecord, WeakestSellBurst, 1);
        sellMassParticles.Play();
    }

    private void TappingSpeedEffect()
    {
        var config = dataService.MainGameConfig.playersConfig;
        // A booster that taps for the player counts as full progress, whatever the real taps are.
        var progress = _playerBoosters.IsTappingForPlayer ? 1 : _multipleTap.TapPerformanceProgress;
        var pace = config.speedTappingThresholdCurve.Evaluate(progress);
        var speed = config.speedTappingWindSpeedCurve.Evaluate(pace);

        // The IsPlaying checks limit Stop and Play to the moments when the wind crosses the
        // threshold, though this runs at every update.
        if (speed <= CalmWindSpeed && speedTappingParticle.IsPlaying)
            speedTappingParticle.Stop();
        else if (speed > CalmWindSpeed && !speedTappingParticle.IsPlaying)
            speedTappingParticle.Play();

        speedTappingParticle.StartSpeed = CalculationHelper.MultiplyBy(_speedTappingWindInitSpeed, speed);
        speedTappingParticle.Rate = config.speedTappingWindRateCurve.Evaluate(pace);
    }
}
