/*
 * Builds the popups for victory and defeat on a common frame. Win and Lose give Result a hue, a
 * title, an emblem and the panel's content, and Result returns the popup's root along with its
 * "Continue" button. Each then adds its own screen component to that root. Result has to run
 * before the component's initializer, which reads the widgets captured on the way.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The two screens that can follow a battle.</summary>
public static class BattleResultTemplates
{
    /// <summary>
    /// The claim button carries two tags for the larger rewards, blank until their captions are
    /// set. They are 370 wide and centred 194 to either side, which leaves 18 between them. The
    /// side stars pop in 0.15 apart, the left one first.
    /// </summary>
    public static BattleWinScreen Win() => Result(
            Palette.Gold,
            "Victory!",
            Group(
                "Trophy",
                UiEffects.Confetti().At(Anchor.Centre, 0, 440),
                Sunburst(1150, Palette.Gain),
                Star(-270, -20, 170, delay: 0.35f),
                Star(270, -20, 170, delay: 0.5f),
                Icon(GameIcons.Trophy, 400).Rocking(4)),
            out var decline,
            Prize(GameIcons.Mass, "Your lead", out var lead).At(Anchor.TopLeft),
            Prize(GameIcons.Keys, "Keys won", out var keys).At(Anchor.TopRight),
            BlankButton(Palette.Purple, 840, 220).CentredAt(Anchor.Bottom, 0, 110).Pulsing(0.015f)
                .With(new AdRewardButton().As(out var collect)).Holding(
                    Amount(Icons.Play, "Claim bonus", 60, 760).At(Anchor.Top, 0, -20),
                    Tag(Palette.Night, "", 370, 78, GameIcons.Mass).At(Anchor.Bottom, -194, 38).As(out var moreMass),
                    Tag(Palette.Night, "", 370, 78, GameIcons.Key).At(Anchor.Bottom, 194, 38).As(out var moreKeys)))
        .Add(new BattleWinScreen
        {
            weightRewardText = lead,
            keysRewardText = keys,
            continueButton = decline,
            rwCollectMass = collect,
            rwCollectMoneyAmountText = moreMass.Caption,
            rwCollectKeysAmountText = moreKeys.Caption,
        });

    /// <summary>
    /// The phases of 0.33 and 0.66 keep the three stars from swinging together over the sore face.
    /// The second tip stands 176 below the first, which is 164 high, so 12 stays free between them.
    /// </summary>
    public static BattleLoseScreen Lose() => Result(
            Palette.Slate,
            "Defeat",
            Group(
                "Dazed",
                Skin(Skins.Glow, Palette.Slate.Lip).Sized(900),
                Icon(GameIcons.SoreFace, 380).Rocking(8, 2.4f),
                Icon(Icons.Star, 100).At(Anchor.Centre, 0, 180).Bobbing(210, 24).Spinning(120),
                Icon(Icons.Star, 84).At(Anchor.Centre, 0, 180).Bobbing(210, -24, phase: 0.33f).Spinning(-140),
                Icon(Icons.Star, 70).At(Anchor.Centre, 0, 200).Bobbing(210, 0, phase: 0.66f).Spinning(160)),
            out var decline,
            Tip(Palette.Orange, GameIcons.Food, "Bigger food wins duels").At(Anchor.Top),
            Tip(Palette.Blue, GameIcons.Hand, "Tap faster to eat faster").At(Anchor.Top, 0, -176),
            AdButton("Skip this rival", 840, 170).CentredAt(Anchor.Bottom, 0, 85).Pulsing(0.015f)
                .With(new AdRewardButton().As(out var skip)))
        .Add(new BattleLoseScreen { continueButton = decline, rwSkipEnemy = skip });

    /// <summary>
    /// The emblem is shrunk to a point of no size above the panel, so its pieces are laid out
    /// around that point by their own offsets from the centre.
    /// </summary>
    private static SceneObject Result(
        Hue hue, string title, SceneObject emblem, out Button decline, params IEnumerable<ISceneElement> content)
    {
        var popup = Popup(hue, title, 550, content).WhenCreated(_ => HideOverHeadTexts());
        popup.Panel.At(Anchor.Centre, 0, -130);
        popup.Holding(emblem.CentredAt(Anchor.Centre, 0, 510).Sized(0).PoppingIn(0.15f));
        // Holding has just put the emblem after the panel. Taking over the panel's index moves it
        // before the panel, which then covers the emblem's lower part.
        emblem.SiblingIndex = popup.Panel.SiblingIndex;
        return popup.Holding(decline = QuietButton("Continue").At(Anchor.Centre, 0, -590));
    }

    /// <summary>They would show through the dimmer, right beside the emblem.</summary>
    private static void HideOverHeadTexts()
    {
        // Turns off the drawing alone: the objects stay active and their components go on running.
        // It reaches the displays that are running when the popup is created.
        foreach (var display in World.Running<PlayerCanvas>())
            display.Object.Get<Canvas>().Enabled = false;
    }

    /// <summary>
    /// The same delay goes to the pop and to the rocking, so a star that appears later also rocks
    /// out of step with the other.
    /// </summary>
    private static SceneObject Star(float x, float y, float size, float delay) =>
        Icon(Icons.Star, size).At(Anchor.Centre, x, y).PoppingIn(delay).Rocking(10, 1.6f, delay).Object;

    private static Image Prize(Sprite icon, string name, out Label amount) => Well(420, 306).Holding(
        Ink(name, 38, 380, Palette.SoftInk).At(Anchor.Top, 0, -14),
        Icon(icon, 140).At(Anchor.Centre, 0, 14).Bobbing(0, 5),
        amount = Ink("", 68, 380).At(Anchor.Bottom, 0, 8));

    /// <summary>
    /// The tile ends at 150 and the text starts at 176. With its width of 660 it ends at 836,
    /// inside the well's 860.
    /// </summary>
    private static Image Tip(Hue hue, Sprite icon, string text) => Well(860, 164).Holding(
        Tile(hue, icon, 132).At(Anchor.Left, 18, -3),
        Ink(text, 50, 660).Aligned(Anchor.Left).At(Anchor.Left, 176));
}
