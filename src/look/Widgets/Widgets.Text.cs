namespace SecondHelping.Look;

/// <summary>The themed pieces that every screen is built from. Each comes sized, ready to be placed.</summary>
public static partial class Widgets
{
    private const float LineHeight = 1.4f;

    /// <summary>Outlined text, for use on colour or over the scene. Given a width, it shrinks to fit.</summary>
    public static Label Text(string text, float size = 48, float width = 0, Color? color = null) =>
        new Label { Text = text, FontSize = size, Color = color ?? Color.White, Outline = Palette.Ink }
            .Sized(width, size * LineHeight);

    /// <summary>Dark text, for use on a panel.</summary>
    public static Label Ink(string text, float size = 44, float width = 0, Color? color = null) =>
        new Label { Text = text, FontSize = size, Color = color ?? Palette.Ink }.Sized(width, size * LineHeight);

    /// <summary>Dark text of several lines.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 42) =>
        new Label { Text = text, FontSize = size, Color = Palette.Ink, Wraps = true }.Sized(width, height);

    /// <summary>An icon and outlined text, centred together within a width.</summary>
    public static Row Amount(Sprite? icon, string text, float size, float width, Color? color = null)
    {
        var (iconSize, gap) = icon is null ? (0, 0) : (size * 1.3f, size * 0.2f);
        var label = Text(text, size, color: color).Hugging(width - iconSize - gap);
        var row = new Row { Spacing = gap }.Sized(width, size * LineHeight);
        return icon is null ? row.Holding(label) : row.Holding(Icon(icon, iconSize), label);
    }

    extension(Label label)
    {
        public Label Aligned(Anchor alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Makes it as wide as its text, up to a limit, for a place in a row.</summary>
        public Label Hugging(float limit)
        {
            label.HugsUpTo = limit;
            return label;
        }
    }

    extension(ISceneElement widget)
    {
        /// <summary>The first label inside a widget.</summary>
        public Label Caption => widget.Object.FindAllBelow<Label>(includeInactive: true).First();

        /// <summary>The first icon inside a widget.</summary>
        public Image Picture =>
            widget.Object.FindAllBelow<Image>(includeInactive: true).First(image => image.KeepsAspect);
    }
}
