using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The small things that appear over a screen for a moment.</summary>
internal static class FeedbackTemplates
{
    private static readonly AnimatorController Tapping = new(new AnimationState(
        "Tapping",
        new AnimationClip(0.8f, Loops: true)
            .Move("Hand", (0, 18, -26, 0), (0.3, 0, 0, 0), (0.42, 0, 0, 0), (0.8, 18, -26, 0))
            .Scale("Hand", (0, 1.05), (0.3, 0.88), (0.42, 0.88), (0.8, 1.05))
            .Scale("Ring", (0, 0), (0.3, 0), (0.8, 1))
            .Value("Ring", (0, 1), (0.5, 1), (0.8, 0))));

    public static MassIncomeItem MassPopup() =>
        new Row { Spacing = -12 }.Sized(400, 100).Turned(roll: Dice.Decoration.Range(-8f, 8f)).Object
            .Holding(Text("+", 72, 58, Palette.Gain), Text("", 72, color: Palette.Gain).Hugging(320).As(out var amount))
            .Add(new MassIncomeItem { massAmountText = amount });

    public static SceneObject TapEffect() => UiEffects.TapRipple();

    public static FloatingReward FloatingReward() =>
        Icon(null, 96).As(out var icon).Object.Add(new FloatingReward { image = icon });

    public static SceneObject TutorialHand()
    {
        var look = new SceneObject("Look").Sized(0).Holding(
            Skin(Skins.Ring).Named("Ring").Sized(170).As(out var ring),
            Skin(GameIcons.Hand).Named("Hand").Sized(190).As(out var hand));
        hand.Object.Frame.Pivot = GameIcons.HandTip;
        look.Add(new Animator(Tapping).Driving("Ring", alpha => ring.Color = Color.White.WithAlpha(alpha)));
        return new SceneObject("Tutorial hand").Sized(0).Holding(look)
            .With(new Canvas { SortingOrder = UiLayers.Hand }, new TutorialHand { look = look });
    }
}
