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
    public static Row Amount(Sprite? icon, string text, float size, float width, Color? color = null) =>
        Beside(icon, Text(text, size, color: color), width);

    /// <summary>The same in dark text, for use on a panel.</summary>
    public static Row InkAmount(Sprite? icon, string text, float size, float width, Color? color = null) =>
        Beside(icon, Ink(text, size, color: color), width);

    private static Row Beside(Sprite? icon, Label label, float width)
    {
        var (iconSize, gap) = icon is null ? (0, 0) : (label.FontSize * 1.3f, label.FontSize * 0.2f);
        var row = new Row { Spacing = gap }.Sized(width, label.FontSize * LineHeight);
        label.Hugging(width - iconSize - gap);
        return icon is null ? row.Holding(label) : row.Holding(Icon(icon, iconSize), label);
    }

    /// <summary>Gathers the pieces of an amount at one end of its width.</summary>
    public static Row Aligned(this Row amount, Anchor alignment)
    {
        amount.Alignment = alignment;
        return amount;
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
