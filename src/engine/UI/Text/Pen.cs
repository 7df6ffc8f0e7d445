namespace SecondHelping.Engine;

/// <summary>
/// Steps through the letters of a line, keeping their place in font sizes and the colour that tags set.
/// </summary>
internal ref struct Pen(ReadOnlySpan<char> line)
{
    private readonly ReadOnlySpan<char> _line = line;

    public int Index { get; private set; } = -1;

    public char Letter { get; private set; }

    public float Start { get; private set; }

    public float End { get; private set; }

    public Color? Color { get; set; }

    public bool MoveNext()
    {
        Index++;
        while (Index < _line.Length && _line[Index] == '<' && ColorTag.Read(_line[Index..]) is { } tag)
            (Index, Color) = (Index + tag.Length, tag.Color);
        if (Index >= _line.Length)
            return false;

        Start = End - Typeface.Kerning(Letter, _line[Index]);
        Letter = _line[Index];
        End = Start + Typeface.Width(Letter);
        return true;
    }
}
