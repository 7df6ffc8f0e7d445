namespace SecondHelping.Engine;

/// <summary>
/// The measures of the game's one typeface, in font sizes: text lays out alike with and without a window.
/// </summary>
public static class Typeface
{
    public const float CapitalHeight = 0.714f;
    public const float LineHeight = 1.22f;

    /// <summary>The widest outline that a letter can have.</summary>
    public const float WidestOutline = 0.2f;

    private const int UsualWidth = 64;
    private const string LowLetters = "acdegmnopqrsuvwxyz.,";

    // Hundredths, from the space to the tilde.
    private static ReadOnlySpan<byte> Widths =>
    [
        26, 29, 52, 66, 58, 95, 80, 29, 36, 36, 54, 59, 31, 32, 29, 44, 59, 59, 59, 59, 59, 59, 59, 59,
        59, 59, 29, 30, 59, 59, 59, 50, 90, 73, 67, 65, 73, 55, 54, 74, 77, 35, 35, 69, 58, 97, 83, 80,
        63, 80, 68, 58, 59, 76, 69, 104, 72, 66, 61, 32, 44, 32, 52, 50, 42, 62, 64, 54, 64, 62, 41, 61,
        67, 33, 32, 66, 32, 100, 67, 64, 64, 64, 47, 52, 46, 67, 61, 91, 63, 61, 51, 43, 51, 43, 59,
    ];

    public static float Width(char letter) => (letter is >= ' ' and <= '~' ? Widths[letter - ' '] : UsualWidth) / 100f;

    /// <summary>
    /// How much closer two letters stand because their shapes tuck in. The font file has no such table.
    /// </summary>
    public static float Kerning(char left, char right) => (left, right) switch
    {
        ('A' or 'L', 'T' or 'V' or 'Y') or ('T' or 'V' or 'Y' or 'P', 'A') => 0.07f,
        ('A' or 'L', 'W') or ('W' or 'F', 'A') => 0.04f,
        ('T' or 'Y', _) when LowLetters.Contains(right) => 0.06f,
        ('V' or 'W' or 'F' or 'P', _) when LowLetters.Contains(right) => 0.02f,
        _ => 0,
    };

    /// <summary>The width of one line. Colour tags take no room.</summary>
    public static float Width(ReadOnlySpan<char> line)
    {
        var pen = new Pen(line);
        while (pen.MoveNext())
        {
        }

        return pen.End;
    }
}
