namespace SecondHelping.Engine;

/// <summary>
/// Text in the game's one typeface. It shrinks rather than leave its rectangle; a width or height of zero sets no
/// limit. <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a part of it.
/// </summary>
public sealed class Label : Graphic
{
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

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size, up to 0.2.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    /// <summary>How much further the outline hangs below the letters, as a share of the font size.</summary>
    public float OutlineDrop { get; set; } = 0.05f;

    /// <summary>Breaks lines between words before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>When set, the rectangle is as wide as the text, up to this width, so that a row can centre it.</summary>
    public float? HugsUpTo { get; init; }

    protected internal override void Paint(Painter painter) => painter.Text(this);

    protected override void OnEnable() => Hug();

    private void Hug()
    {
        if (!IsRunning || HugsUpTo is not { } limit)
            return;
        var margin = Outline.A > 0 ? 2 * OutlineWidth : 0;
        var width = MathF.Min(limit, (TextWidth.Estimate(Text) + margin) * FontSize);
        Object.Frame.Size = Object.Frame.Size with { X = width };
    }
}
