/*
 * Fits a label's text to its rectangle once, in the constructor, and then paints it as often as
 * asked, such as for an outline and the letters over it. Measure and Paint both split the text
 * through TakeLine with the same stored wrap width, so the painted lines are the measured ones.
 * Text must not be empty: with no lines Height turns negative, and Label.Paint returns before
 * that.
 */
namespace SecondHelping.Engine;

/// <summary>A label's text, broken into lines at the largest size at which it stays inside the label.</summary>
internal readonly struct TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const int MostShrinkSteps = 40;

    private readonly Label _label;
    private readonly Rect _bounds;
    private readonly float _wrapWidth = float.PositiveInfinity;
    private readonly float _fontSize;
    private readonly int _lines;

    public TextBlock(Label label)
    {
        (_label, _bounds, _fontSize) = (label, label.Object.Frame.Bounds, label.FontSize);
        var room = new Vector2(Limit(_bounds.Size.X), Limit(_bounds.Size.Y));
        for (var step = 0; ; step++)
        {
            if (label.Wraps)
                _wrapWidth = room.X / _fontSize - 2 * label.Margin;
            (var widest, _lines) = Measure();
            // Widths in font sizes don't depend on the size, so unwrapped text is done in one
            // pass. Wrapped at 48 with a largest of 40, it falls short of 45.6 and is broken again
            // at that size.
            var largest = MathF.Min(room.X / (widest + 2 * label.Margin), room.Y / Height);

            // Smaller letters may need fewer lines, so wrapped text finds its size in steps.
            if (!label.Wraps || largest >= _fontSize * ShrinkStep || step == MostShrinkSteps)
            {
                _fontSize = MathF.Min(_fontSize, largest);
                return;
            }

            _fontSize *= ShrinkStep;
        }
    }

    private float Height => 1 + (_lines - 1) * Typeface.LineHeight;

    /// <summary>
    /// Paints every letter, swollen by <paramref name="swell"/> and lowered by <paramref name="drop"/>.
    /// </summary>
    /// <param name="uniform">One colour for all, whatever the tags say.</param>
    public void Paint(Painter painter, float swell = 0, float drop = 0, Color? uniform = null)
    {
        var top = _bounds.Min.Y + (_bounds.Size.Y - Height * _fontSize) * _label.Alignment.Y + Height * _fontSize;
        // Centres the capitals in the line's first font size of height: the baseline lies 0.857
        // below the top, leaving 0.143 above and below them.
        var baseline = top - ((1 + Typeface.CapitalHeight) / 2 + drop) * _fontSize;
        Color? tagged = null;
        for (var rest = _label.Text.AsSpan(); !rest.IsEmpty; baseline -= Typeface.LineHeight * _fontSize)
        {
            var line = TakeLine(ref rest);
            var spare = _bounds.Size.X - (Typeface.Width(line) + 2 * _label.Margin) * _fontSize;
            var left = _bounds.Min.X + spare * _label.Alignment.X + _label.Margin * _fontSize;
            var pen = new Pen(line) { Color = tagged };
            while (pen.MoveNext())
            {
                var color = uniform ?? pen.Color?.WithAlpha(_label.Color.A) ?? _label.Color;
                var origin = new Vector2(left + pen.Start * _fontSize, baseline);
                if (pen.Letter > ' ')
                    painter.Letter(pen.Letter, origin, _fontSize, swell, color);
            }

            // Each line has a new pen, so a colour still open at a break is handed on.
            tagged = pen.Color;
        }
    }

    /// <summary>
    /// An infinite limit drops out of the minimum that picks the size.
    /// </summary>
    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private (float Widest, int Lines) Measure()
    {
        var (widest, lines) = (0f, 0);
        for (var rest = _label.Text.AsSpan(); !rest.IsEmpty; lines++)
            widest = MathF.Max(widest, Typeface.Width(TakeLine(ref rest)));
        return (widest, lines);
    }

    private ReadOnlySpan<char> TakeLine(scoped ref ReadOnlySpan<char> rest)
    {
        var pen = new Pen(rest);
        var (lastSpace, end) = (0, rest.Length);
        // An end short of the full length marks a break found. A word with no space before it
        // stays whole and makes the text shrink instead.
        while (end == rest.Length && pen.MoveNext())
        {
            if (pen.Letter == '\n')
                end = pen.Index;
            else if (pen.Letter == ' ')
                lastSpace = pen.Index;
            else if (pen.End > _wrapWidth && lastSpace > 0)
                end = lastSpace;
        }

        var line = rest[..end];
        // Skips the space or newline at the break; the minimum covers a last line that has none.
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return line;
    }
}
