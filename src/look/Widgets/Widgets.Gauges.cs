namespace SecondHelping.Look;

public static partial class Widgets
{
    private static readonly AnimatorController SwitchStates = new(
        new AnimationState("Off").To("On", 0.12f, When.True("IsOn")),
        new AnimationState("On", new AnimationClip(0).Move("Knob", (0, 100, 0, 0)).Value("Lit", (0, 1)))
            .To("Off", 0.12f, When.False("IsOn")));

    /// <summary>A throbbing red dot on its parent's corner, with a count or else an exclamation mark.</summary>
    public static SceneObject Badge(string? count = null) =>
        new SceneObject("Badge").Sized(68).CentredAt(Anchor.TopRight, -14, -10).PoppingIn().Holding(
            Skin(Skins.Disc(Palette.Red)).Filling().Pulsing(0.08f, 0.8f).Holding(
                count is null
                    ? Icon(Icons.Alert, 42).At(Anchor.Centre, 0, 3)
                    : Text(count, 36, 50).At(Anchor.Centre, 0, 3)));

    /// <summary>An outlined plate whose ends are round at any height.</summary>
    public static Image Pill(Hue hue, float width, float height) =>
        new Image { Sprite = Skins.Capsule(hue with { Lip = Palette.Ink }), BorderScale = 2 }.Sized(width, height);

    /// <summary>A balance: a dark pill with an icon over its left end.</summary>
    public static Image Counter(Sprite icon, float width = 320) => Pill(Palette.Night, width, 80).Holding(
        Text("0", 48).Filling(left: 76, right: 24),
        Icon(icon, 104).CentredAt(Anchor.Left, 22));

    /// <summary>A small capsule of text.</summary>
    public static Image Tag(Hue hue, string text, float width, float height = 56, Sprite? icon = null) =>
        Pill(hue, width, height).Holding(
            Amount(icon, text, height * 0.56f, width - height * 0.5f));

    public static Image Bar(Hue hue, float width, float height, out Image fill) =>
        Skin(Skins.Pill).Sized(width, height).Holding(
            fill = new Image { Sprite = Skins.Fill(hue), BorderScale = 2 }.Filling(6));

    public static Slider Slider(Hue hue, float width)
    {
        var track = Bar(hue, width, 44, out var fill);
        var handle = Skin(Skins.Disc(Palette.Cream)).Sized(76);
        return new Slider { Bar = fill, Handle = handle }.Sized(width, 80)
            .Holding(track, Group("Travel", handle).Filling(30, 0));
    }

    /// <summary>A line to type in, which shows its hint while it is empty.</summary>
    public static InputField Field(string hint, float width, float height = 110)
    {
        var (typed, placeholder) = (Line("", Palette.Ink), Line(hint, Palette.SoftInk));
        return new InputField { Label = typed, Placeholder = placeholder }
            .With(Skin(Skins.Card(Palette.Cream))).Sized(width, height).Holding(typed, placeholder);

        static Label Line(string text, Color color) =>
            Ink(text, color: color).Aligned(Anchor.Left).Filling(left: 30, top: 12, right: 30, bottom: 24);
    }

    /// <summary>A box that is ticked while it is on.</summary>
    public static Toggle Toggle()
    {
        const float size = 88;
        var tick = Icon(Icons.Tick, size * 0.9f).At(Anchor.Centre, size * 0.06f, size * 0.14f).PoppingIn();
        return new Toggle { Mark = tick }.With(Skin(Skins.Card(Palette.Cream))).Sized(size).Holding(tick);
    }

    /// <summary>A sliding switch that follows the "IsOn" parameter of its animator.</summary>
    public static Button Switch(out Animator animator)
    {
        var lit = Pill(Palette.Green, 200, 88);
        animator = new Animator(SwitchStates) { Unscaled = true }
            .Driving("Lit", on => lit.Color = Color.White.WithAlpha(on));
        return new Button().With(animator).Sized(200, 104).Holding(
            Pill(Palette.Slate, 200, 88).Holding(lit),
            Text("on", 36).CentredAt(Anchor.Centre, -44, 3),
            Text("off", 36).CentredAt(Anchor.Centre, 44, 3),
            Skin(Skins.Disc(Palette.Cream)).Named("Knob").Sized(108).At(Anchor.Centre, -50));
    }
}
