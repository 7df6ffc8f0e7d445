namespace SecondHelping.Look;

public static partial class Widgets
{
    /// <summary>A button with nothing on it yet.</summary>
    public static Button BlankButton(Hue hue, float width, float height) =>
        new Button().With(new Image { Sprite = Skins.Button(hue) }).Sized(width, height);

    public static Button Button(Hue hue, string text, float width = 440, float height = 140, Sprite? icon = null) =>
        BlankButton(hue, width, height).Holding(
            Amount(icon, text, height * 0.4f, width - height * 0.36f).At(Anchor.Centre, 0, FaceLift(height)));

    /// <summary>The look of every button that plays an advertisement.</summary>
    public static Button AdButton(string text, float width = 440, float height = 140) =>
        Button(Palette.Purple, text, width, height, Icons.Play);

    /// <summary>The modest way to decline an offer.</summary>
    public static Button QuietButton(string text, float width = 400) => Button(Palette.Slate, text, width, 116);

    public static Button IconButton(Hue hue, Sprite icon)
    {
        const float size = 128;
        return BlankButton(hue, size, size).Holding(Icon(icon, size * 0.68f).At(Anchor.Centre, 0, FaceLift(size)));
    }

    /// <summary>A button whose icon stands out over its top edge, with a caption beneath.</summary>
    public static Button MenuButton(Hue hue, Sprite icon, string text, float width = 244, float height = 150) =>
        BlankButton(hue, width, height).Holding(
            Icon(icon, height * 0.76f).At(Anchor.Top, 0, height * 0.24f),
            Text(text, height * 0.26f, width - 28).At(Anchor.Bottom, 0, 17));

    public static Button RoundButton(Hue hue, Sprite icon, float size = 116) =>
        new Button().With(new Image { Sprite = Skins.Disc(hue) }).Sized(size).Holding(
            Icon(icon, size * 0.56f).At(Anchor.Centre, 0, size * 0.04f));

    public static Button CloseButton() => RoundButton(Palette.Red, Icons.Close).Named("Close");

    public static Button BackButton() => IconButton(Palette.Slate, Icons.ArrowLeft).Named("Back");

    /// <summary>How far the lip and the shadow raise the middle of a button's face. On a low one they shrink.</summary>
    private static float FaceLift(float height) => MathF.Min(8, height * 0.06f);
}
