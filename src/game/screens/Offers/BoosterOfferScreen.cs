/*
 * Presents the booster from a BoosterScreenData and reports the player's answer through the
 * callbacks it carries. The data must be set before Initialize runs, because Initialize reads the
 * booster from it at once. Both buttons go through Answer, which runs the matching callback and
 * then closes the screen.
 */
namespace UI.Screens;

/// <summary>Proposes one timed booster, and hands the answer back to whoever made the offer.</summary>
public sealed class BoosterOfferScreen : UIScreenAnimated
{
    private BoosterScreenData _offer = null!;

    public required Image headerBgImage { get; init; }
    public required Image iconBgImage { get; init; }
    public required Image iconImage { get; init; }
    public required Label titleText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label durationText { get; init; }
    public required AdRewardButton acceptButton { get; init; }
    public required Button closeButton { get; init; }
    public required UiParticles doubleFatParticles { get; init; }
    public required Animator girlAnimator { get; init; }
    public required Animator girlFingerAnimator { get; init; }

    public override ScreenType ScreenType => ScreenType.BoosterOfferScreen;

    public override void Initialize()
    {
        base.Initialize();
        var booster = _offer.boosterConfig;
        headerBgImage.Sprite = booster.boosterOfferHeaderBgSprite;
        (iconBgImage.Sprite, iconImage.Sprite) = (booster.battleIconBgSprite, booster.battleIconSprite);
        titleText.Text = booster.title;
        descriptionText.Text = booster.description;
        durationText.Text = booster.duration.ToString("F0");

        // The animator receives the enum's numeric value, so renumbering BoosterType would change
        // which animation plays.
        girlAnimator.SetInteger("BoosterType", (int)booster.boosterType);
        if (booster.boosterType == BoosterType.AutoClick)
            girlFingerAnimator.Object.Active = true;
        else if (booster.boosterType == BoosterType.DoubleMass)
            doubleFatParticles.Play();

        // Only the plain click of the advertisement button is used here, so what accepting leads
        // to is up to onAccept.
        acceptButton.Button.Clicked.Add(this, () => Answer(_offer.onAccept));
        closeButton.Clicked.Add(this, () => Answer(_offer.onDecline));
    }

    /// <summary>
    /// Show and Hide switch the object directly and do not call the base versions.
    /// </summary>
    public override void Show() => Object.Active = true;

    public override Task Hide()
    {
        Object.Active = false;
        // Gives a caller that awaits Hide a task that ends with the next frame.
        return Clock.NextFrame();
    }

    protected override void OnDataSet(object dataToSet) => _offer = (BoosterScreenData)dataToSet;

    protected override void OnClose()
    {
        base.OnClose();
        _offer.onClose?.Invoke();
    }

    private void Answer(Action? answer)
    {
        // The answer runs before the close, so whoever made the offer hears the choice ahead of
        // onClose. A null callback is skipped, and the screen still closes.
        answer?.Invoke();
        CloseItself();
    }
}
