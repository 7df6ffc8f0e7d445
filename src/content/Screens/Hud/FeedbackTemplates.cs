/*
 * Makes the short-lived pieces that appear over a screen: the mass popup, the tap ripple, the
 * reward's icon and the tutorial's hand. Each call builds a new piece, but the hands share one
 * animation, which finds its targets by the names "Hand" and "Ring".
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The small things that appear over a screen for a moment.</summary>
internal static class FeedbackTemplates
{
    /// <summary>
    /// The hand arrives at 0.3, stays pressed until 0.42 and withdraws by 0.8 to where it began, so
    /// the loop does not jump. The ring grows from the moment of the press and fades from 0.5 on.
    /// </summary>
    private static readonly AnimatorController Tapping = new(new AnimationState(
        "Tapping",
        new AnimationClip(0.8f, Loops: true)
            .Move("Hand", (0, 18, -26, 0), (0.3, 0, 0, 0), (0.42, 0, 0, 0), (0.8, 18, -26, 0))
            .Scale("Hand", (0, 1.05), (0.3, 0.88), (0.42, 0.88), (0.8, 1.05))
            .Scale("Ring", (0, 0), (0.3, 0), (0.8, 1))
            .Value("Ring", (0, 1), (0.5, 1), (0.8, 0))));

    /// <summary>
    /// A random tilt of up to 7 degrees either way keeps successive popups from looking alike.
    /// </summary>
    public static MassIncomeItem MassPopup()
    {
        var face = new Row { Spacing = -10, FitsContent = true }.Sized(0, 84).Holding(
            Text("+", 66, 54, Palette.Gain),
            Text("", 66, color: Palette.Gain).Hugging(300).As(out var amount));
        return new MakingWay(face).Sized(0).Turned(roll: Dice.Decoration.Range(-7f, 7f)).Holding(face).Object
            .Add(new MassIncomeItem { massAmountText = amount });
    }

    public static SceneObject TapEffect() => UiEffects.TapRipple();

    public static FloatingReward FloatingReward() =>
        Icon(null, 96).As(out var icon).Object.Add(new FloatingReward { image = icon });

    public static SceneObject TutorialHand()
    {
        var look = new SceneObject("Look").Sized(0).Holding(
            Skin(Skins.Ring).Named("Ring").Sized(150).As(out var ring),
            Skin(GameIcons.Hand).Named("Hand").Sized(170).As(out var hand));
        // With the pivot at the fingertip, the hand shrinks towards the point it presses, where
        // the ring is centred too.
        hand.Object.Frame.Pivot = GameIcons.HandTip;
        look.Add(new Animator(Tapping).Driving("Ring", alpha => ring.Color = Color.White.WithAlpha(alpha)));
        return new SceneObject("Tutorial hand").Sized(0).Holding(look)
            .With(new Canvas { SortingOrder = UiLayers.Hand }, new TutorialHand { look = look });
    }
}
