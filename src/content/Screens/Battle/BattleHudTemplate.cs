/*
 * Lays out the duel's screen and hands its changing parts to a BattleScreen. Build is one
 * expression: the As calls and out parameters capture widgets while the tree is put together, and
 * the initializer at the end reads them, so a piece must be captured before Add. Score makes both
 * halves of the scoreboard. Texts, food picture and bar start blank or at zero.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The duel's HUD: a scoreboard above the ring and the player's food below it.</summary>
public static class BattleHudTemplate
{
    /// <summary>
    /// The backdrop button fills the screen and comes before the other children, which keeps it
    /// beneath them. "Gains" draws nothing: it is an empty box of 420 by 380, left of the centre,
    /// whose frame is handed over as the bounds for mass income. The bar is emptied by a creation
    /// hook, so that happens when the HUD is created and not while the tree is being built.
    /// </summary>
    public static BattleScreen Build() => Group(
            "Battle HUD",
            new Button { IsBackdrop = true }.Filling().As(out var background),
            Group(
                "Scoreboard",
                Score("You", Palette.Blue, out var playerMass).At(Anchor.Left, 24),
                Score("Rival", Palette.Red, out var rivalMass).At(Anchor.Right, -24),
                Skin(Skins.Disc(Palette.Gold)).Sized(220).Holding(
                    Icon(Icons.Stopwatch, 80).CentredAt(Anchor.Top, 0, -14).Rocking(12, 1),
                    Text("", 100, 170).As(out var timer))).AlongTop(220, inset: 44).SlidingIn(0, 280),
            new SceneObject("Gains").Sized(420, 380).At(Anchor.Centre, -160, -290).As(out var gains),
            GameWidgets.TappingArm().As(out var arm),
            new SceneObject("Tap to start").CentredAt(Anchor.Bottom, 0, 400).As(out var tapToStart).Holding(
                Text("Tap to start!", 92, 900, Palette.Gain).At(Anchor.Centre, -60, 20).Pulsing(),
                Text("Out-eat your rival before time is up", 42, 960).At(Anchor.Centre, 0, -90),
                Icon(GameIcons.Hand, 170).At(Anchor.Centre, 350, 30).Bobbing(-10, 14, 0.5f)),
            Card(880, 210).Covering().CentredAt(Anchor.Bottom, 0, 140).As(out var card).Holding(
                Tile(Palette.Orange, null, 156).At(Anchor.Left, 22, 8).As(out var food),
                Ink("", 48, 390).Aligned(Anchor.Left).At(Anchor.TopLeft, 200, -30).As(out var title),
                InkAmount(GameIcons.Mass, "", 48, 250, Palette.Green.Lip).At(Anchor.TopRight, -30, -30)
                    .Aligned(Anchor.Right).As(out var bite),
                Bar(Palette.Orange, 654, 54, out var fill).At(Anchor.BottomRight, -28, 46)))
        .WhenCreated(_ => fill.Fill = 0)
        .Add(new BattleScreen
        {
            bgButton = background,
            localPlayerMassText = playerMass,
            enemyPlayerMassText = rivalMass,
            timerText = timer,
            massIncomeBounds = gains.Frame,
            tapToStartObj = tapToStart,
            foodItem = card.Object,
            sportObjectIconImage = food.Picture,
            sportObjectFillImage = fill,
            foodTitleText = title,
            foodMassText = bite.Caption,
            boosterArm = arm,
        });

    /// <summary>
    /// Returns the panel for the caller to place, and its number through the out parameter.
    /// </summary>
    private static Image Score(string name, Hue hue, out Label mass)
    {
        // The amount needs a variable of its own, because both the whole widget and its caption
        // are used: the widget goes into the panel, the caption to the BattleScreen.
        var amount = Amount(GameIcons.Mass, "0", 62, 350).At(Anchor.Centre, 0, -2);
        mass = amount.Caption;
        return Skin(Skins.Button(hue)).Sized(396, 160).Holding(
            amount,
            Tag(Palette.Night, name, 190, 62).CentredAt(Anchor.Top));
    }
}
