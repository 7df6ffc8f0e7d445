namespace SecondHelping.Engine;

/// <summary>
/// Text in the game's one typeface. It shrinks rather than leave its rectangle; a width or height of zero sets no
/// limit. <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a part of it.
/// </summary>
public sealed class Label : Graphic
{
    // How far the outline reaches beyond the letters, and how much further it hangs below them, in font sizes.
    private const float OutlineWidth = 0.09f;
    private const float OutlineDrop = 0.05f;

    public string Text
    {
        get;
        set
        {
            field = value;
            Hug();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Hug();
        }
    } = 48;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>The colour of the round outline; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Breaks lines between words before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>When set, the rectangle is as wide as the text, up to this, so that a row can centre it.</summary>
    public float? HugsUpTo { get; set; }

    /// <summary>The room that the outline takes at each end of a line, in font sizes.</summary>
    internal float Margin => Outline.A > 0 ? OutlineWidth : 0;

    protected internal override void Paint(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        var block = new TextBlock(this);
        if (Outline.A > 0)
        {
            // The outline lies under the letters too, so it must fade faster than they do or it would dull them.
            var alpha = Outline.A * Color.A * Color.A * painter.Opacity;
            block.Paint(painter, OutlineWidth + OutlineDrop / 2, OutlineDrop / 2, Outline.WithAlpha(alpha));
        }

        block.Paint(painter);
    }

    protected override void OnEnable() => Hug();

    private void Hug()
    {
        if (!IsRunning || HugsUpTo is not { } limit)
            return;
        var width = MathF.Min(limit, (Typeface.Width(Text) + 2 * Margin) * FontSize);
        Object.Frame.Size = Object.Frame.Size with { X = width };
    }
}
