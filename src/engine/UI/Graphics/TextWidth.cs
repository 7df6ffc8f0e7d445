namespace SecondHelping.Engine;

/// <summary>The typeface's letter widths, so that a layout is the same with and without a window.</summary>
public static class TextWidth
{
    private const int Usual = 64;

    // Hundredths of the font size, from the space to the tilde.
    private static ReadOnlySpan<byte> Widths =>
    [
        26, 29, 52, 66, 58, 95, 80, 29, 36, 36, 54, 59, 31, 32, 29, 44, 59, 59, 59, 59, 59, 59, 59, 59,
        59, 59, 29, 30, 59, 59, 59, 50, 90, 73, 67, 65, 73, 55, 54, 74, 77, 35, 35, 69, 58, 97, 83, 80,
        63, 80, 68, 58, 59, 76, 69, 104, 72, 66, 61, 32, 44, 32, 52, 50, 42, 62, 64, 54, 64, 62, 41, 61,
        67, 33, 32, 66, 32, 100, 67, 64, 64, 64, 47, 52, 46, 67, 61, 91, 63, 61, 51, 43, 51, 43, 59,
    ];

    /// <summary>About how wide one line is, in font sizes. Colour tags take no room.</summary>
    public static float Estimate(ReadOnlySpan<char> text)
    {
        var width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (ColorTag.Read(text[i..]) is { } tag)
                i += tag.Length - 1;
            else
                width += text[i] is >= ' ' and <= '~' ? Widths[text[i] - ' '] : Usual;
        }

        return width / 100f;
    }
}
