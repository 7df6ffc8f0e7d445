/*
 * Builds the popup for a BoosterOfferScreen, with a picture above and the terms and ad button
 * below. The picture is stacked from back to front: a clipped shower of food, the cook on a small
 * stage of her own, then a tapping finger that starts inactive. Title, description, duration and
 * icon are left blank here and handed to the screen, along with the particles and the two
 * animators. The header and tile images go too, so that their backgrounds can be set to suit the
 * booster.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The offer of a timed booster, which the cook acts out.</summary>
public static class BoosterOfferTemplate
{
    /// <summary>
    /// The clip finds its target by the name "Hand", which the icon in Build must keep. By 0.1
    /// seconds the hand has moved by (-26, 30) and shrunk to 0.88, and by 0.3 it is back where it
    /// began, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorController Tapping = new(new AnimationState(
        "Tapping",
        new AnimationClip(0.3f, Loops: true)
            .Move("Hand", (0, 0, 0, 0), (0.1, -26, 30, 0), (0.3, 0, 0, 0))
            .Scale("Hand", (0, 1), (0.1, 0.88), (0.3, 1))));

    /// <summary>
    /// The pill is centred 556 down on a header 559 high, so it straddles the lower edge. It ends
    /// at 556 + 44 = 600, clear of the description row at 630.
    /// </summary>
    public static BoosterOfferScreen Build() => Popup(
            Palette.Purple,
            "",
            960,
            out var close,
            Skin(null).Sized(860, 559).At(Anchor.Top).As(out var header).Holding(
                new Clip().Filling(14).Holding(Burgers().At(Anchor.Bottom, 0, -40).As(out var gains)),
                new ModelView().Filling(6).Holding(
                    new Stage { Focus = new Vector3(0, 1.25f, 0), ViewHeight = 1.7f }.Holding(
                        Presenter.Build().With(new BoosterOfferGirl()).As(out var cook))),
                new Animator(Tapping) { Unscaled = true }.At(Anchor.Centre, 250, -110).Inactive().As(out var finger)
                    .Holding(Icon(GameIcons.Hand, 220).Named("Hand"))),
            Pill(Palette.Night, 330, 88).CentredAt(Anchor.Top, 0, -556).Holding(
                Icon(Icons.Stopwatch, 112).CentredAt(Anchor.Left, 30, 4).Rocking(8, 1),
                Text("", 56, 96, Palette.Gain).Aligned(Anchor.Right).At(Anchor.Left, 84).As(out var duration),
                Text("sec", 48, 100).Aligned(Anchor.Left).At(Anchor.Left, 190, -3)),
            new Row { Spacing = 24 }.AlongTop(140, inset: 630).Holding(
                Tile(Palette.Purple, null, 140).As(out var tile),
                Ink("", 50).Hugging(690).As(out var description)),
            AdButton("Get it free", 640, 160).CentredAt(Anchor.Bottom, 0, 80).Pulsing(0.025f)
                .With(new AdRewardButton().As(out var accept)))
        .As(out var popup)
        .Add(new BoosterOfferScreen
        {
            headerBgImage = header,
            iconBgImage = tile,
            iconImage = tile.Picture.Rocking(),
            titleText = popup.Caption,
            descriptionText = description,
            durationText = duration,
            acceptButton = accept,
            closeButton = close,
            doubleFatParticles = gains,
            girlAnimator = cook,
            girlFingerAnimator = finger,
        });

    private static UiParticles Burgers()
    {
        // The shared shower is adjusted for this popup alone: a rate of 12, and start speeds
        // spread from 1300 to 1900.
        var burgers = UiEffects.Shower(GameIcons.Food);
        (burgers.Rate, burgers.StartSpeed) = (12, new Spread(1300, 1900));
        return burgers;
    }
}
