/*
 * Fills one booster cell from the booster's config, and words its button by whether the claim is
 * free or costs an advertisement. Init only dresses the cell. The screen that spawns it attaches
 * the click itself, through ClaimButton.
 */
namespace UI.Screens;

public sealed partial class BattleBoostersOffer
{
    /// <summary>The cell of one booster on offer.</summary>
    public sealed class BoosterItem : Component
    {
        public required Image iconImage { get; init; }
        public required Image iconBgImage { get; init; }
        public required AdRewardButton claimButton { get; init; }
        public required Label titleText { get; init; }
        public required Label getButtonText { get; init; }
        public required SceneObject adIcon { get; init; }

        public AdRewardButton ClaimButton => claimButton;

        public void Init(BoosterType boosterType, bool freeFormat)
        {
            var config = AllServices.Config.boostersPackConfig.GetBoosterConfig(boosterType)!;
            iconImage.Sprite = config.battleIconSprite;
            iconImage.SetNativeSize();
            iconBgImage.Sprite = config.battleIconBgSprite;
            titleText.Text = config.title;

            adIcon.Active = !freeFormat;
            getButtonText.Text = freeFormat ? "free" : "get";
            // With the ad icon hidden, the label goes to its anchor; in the paid format it keeps
            // the position it was built with.
            if (freeFormat)
                getButtonText.Object.Frame.AnchoredPosition = Vector2.Zero;
        }
    }
}
