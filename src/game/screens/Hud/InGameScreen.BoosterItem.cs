/*
 * Ties one button to one booster type: a click leads through an advertisement to the boosters
 * service, which owns the timer. The cell keeps no time itself; OnUpdate reads it from the
 * service. Init must come first, as the other methods rely on what it finds.
 */
namespace UI.Screens;

public sealed partial class InGameScreen
{
    /// <summary>The button that starts a booster for an advertisement, and then shows the time it has left.</summary>
    public sealed class BoosterItem : Component
    {
        private static readonly int _play = Animator.IdOf("Play");
        private static readonly int _stop = Animator.IdOf("Stop");

        private InGameScreenBoostersService _boostersService = null!;
        private BoosterConfig _boosterConfig = null!;

        public required Image bgFillImage { get; init; }
        public required Animator animator { get; init; }
        public required AdRewardButton selectButton { get; init; }

        public BoosterType BoosterType { get; private set; }

        public void Init(BoosterType type)
        {
            BoosterType = type;
            _boostersService = AllServices.Get<InGameScreenBoostersService>();
            // Listens to the inner button instead of using Offer, so that TryUseSkill can refuse
            // before an advertisement starts.
            selectButton.Button.Clicked.Add(this, TryUseSkill);
            _boosterConfig = AllServices.Config.boostersPackConfig.GetBoosterConfig(type)!;
            ResetBooster();
        }

        public void ResetBooster()
        {
            bgFillImage.Fill = 1;
            animator.SetTrigger(_play);
        }

        public void TryUseSkill()
        {
            // A booster that is still running must not cost the player another advertisement.
            if (_boostersService.IsBoosterActive(BoosterType))
                return;
            RewardedOffer.Watch(
                AdPlacement.rwBoosterMenu,
                () => _boostersService.UseBooster(BoosterType, setupTimer: true));
        }

        public void OnBoosterStarted() => animator.SetTrigger(_stop);

        /// <summary>
        /// A timer of 15 with a duration of 60 fills a quarter of the image.
        /// </summary>
        public void OnUpdate() =>
            bgFillImage.Fill = _boostersService.GetBoosterTimer(BoosterType) / _boosterConfig.duration;

        /// <summary>
        /// Runs at each enabling, so a button that is hidden and shown again is reported again.
        /// </summary>
        protected override void OnEnable() => RewardedOffer.ReportShown(AdPlacement.rwBoosterMenu);
    }
}
