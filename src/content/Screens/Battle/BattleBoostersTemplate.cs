/*
 * Assembles the popup in which a player picks a booster before a duel. Build makes the tutorial
 * marker and its hint first, then the popup with an empty row, and binds them to a
 * BattleBoostersOffer. The row gets no cells here: the offer receives Cell as its prefab, and a
 * cell starts with blank texts and pictures. Tint recolours a cell's button as its ad icon comes
 * and goes.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The choice of one booster before a duel.</summary>
public static class BattleBoostersTemplate
{
    /// <summary>
    /// Two cells and their gap take 2 * 416 + 28 = 860, the same width that the prompt and the hint
    /// are given.
    /// </summary>
    private const float CellWidth = 416;
    private const float CellGap = 28;
    private const float ButtonHeight = 132;
    private const float ButtonInset = 26;

    public static BattleBoostersOffer Build()
    {
        // The tutorial begins before the cells exist, so its marker stands where the first cell's button will be.
        var marker = new TutorialObject { tutorialType = TutorialType.BattleBoosters, tutorialStep = 0 };
        var hint = GameWidgets.Hint("Your first booster is on the house!", 860).At(Anchor.Centre, 0, 490).Inactive();
        marker.onTutorialStepBegan.Add(marker, () => hint.Active = true);

        var popup = Popup(
            Palette.Red,
            "Power Up!",
            760,
            Ink("Pick one booster for this duel", 44, 860).At(Anchor.Top, 0, 10),
            new Row { Spacing = CellGap }.AlongTop(550, inset: 70).As(out var cells),
            marker.At(Anchor.Bottom, -110, 236),
            QuietButton("No, thanks").CentredAt(Anchor.Bottom, 0, 50).As(out var decline));

        // Low enough to hide the HUD's own call to tap, which is not due yet.
        popup.Panel.At(Anchor.Centre, 0, -160);
        return popup.Holding(hint)
            .Add(new BattleBoostersOffer
            {
                boostersHolder = cells.Object,
                boosterItemPref = new(Cell),
                continueButton = decline,
            });
    }

    /// <summary>
    /// The play icon starts inactive, so the button keeps the green it is built with until the icon
    /// is first shown. From then on the hook turns it purple on showing and green on hiding, and no
    /// other code has to keep the two in step.
    /// </summary>
    private static BattleBoostersOffer.BoosterItem Cell() => Well(CellWidth, 550).Holding(
            Ink("", 46, CellWidth - 40).At(Anchor.Top, 0, -22).As(out var title),
            Skin(null).Sized(280).At(Anchor.Top, 0, -94).As(out var tile).Holding(
                Icon(null, 128).At(Anchor.Centre, 0, 8).Scaled(1.7f).Rocking().As(out var icon)),
            BlankButton(Palette.Green, 350, ButtonHeight).At(Anchor.Bottom, 0, ButtonInset)
                .With(new AdRewardButton().As(out var claim)).Holding(
                    Icon(Icons.Play, 76).At(Anchor.Centre, -62, 8).Inactive().As(out var play)
                        .WhenShown(playsAd => Tint(claim, playsAd ? Palette.Purple : Palette.Green)),
                    Group("Face", Text("", 58, 200).At(Anchor.Centre, 42).As(out var caption)).Filling(bottom: 22)))
        .Object.Add(new BattleBoostersOffer.BoosterItem
        {
            iconImage = icon,
            iconBgImage = tile,
            claimButton = claim,
            titleText = title,
            getButtonText = caption,
            adIcon = play.Object,
        });

    /// <summary>
    /// Looks for the Image on the button's own object, so the AdRewardButton has to sit on the
    /// object that BlankButton made, as With ensures in Cell.
    /// </summary>
    private static void Tint(AdRewardButton button, Hue hue) => button.Object.Get<Image>().Sprite = Skins.Button(hue);
}
