/*
 * Holds the palette as single colours and as arrays from which a builder picks one at random or by
 * index. The arrays are built by Colors, which other scenery code also calls for small palettes of
 * its own. Shaded derives a darker tone from any colour, so that folds need no entries here.
 */
namespace SecondHelping.Content;

/// <summary>The colours of the scenery: softer than the interface's, so that the cast stands out.</summary>
internal static class Paints
{
    public static readonly Color Grass = Color.Hex(0x86D957);
    public static readonly Color GrassShade = Color.Hex(0x63BD55);
    public static readonly Color Paving = Color.Hex(0xFFE6B8);
    public static readonly Color PavingShade = Color.Hex(0xE3C3A6);
    public static readonly Color Road = Color.Hex(0xA9A6C9);
    public static readonly Color Cream = Color.Hex(0xFFF9EE);
    public static readonly Color Coral = Color.Hex(0xFF7A5C);
    public static readonly Color Wood = Color.Hex(0xB9784A);
    public static readonly Color Iron = Color.Hex(0x55558C);
    public static readonly Color Glass = Color.Hex(0x7CC6F7);
    public static readonly Color Sand = Color.Hex(0xFFE9A8);
    public static readonly Color Shallows = Color.Hex(0x5FE0F0);
    public static readonly Color Sea = Color.Hex(0x2A9BF2);
    public static readonly Color Gold = Color.Hex(0xFFD04A);

    /// <summary>
    /// A repeated code makes a colour likelier when one is picked evenly: the first green fills two
    /// of five places.
    /// </summary>
    public static readonly Color[] Leaves = Colors(0x4CC24A, 0x35B060, 0x6BCC3D, 0x4CC24A, 0xFF9EC7);
    public static readonly Color[] Walls = Colors(0xFFF1D6, 0xFFD2C2, 0xFFE89C, 0xD3ECFF, 0xE8D9FF, 0xCFF5DC);
    /// <summary>
    /// The first two colours are each listed twice, so the blue is one roof in five under an even
    /// pick.
    /// </summary>
    public static readonly Color[] Roofs = Colors(0xF9826B, 0xF9826B, 0xFA9F6B, 0xFA9F6B, 0x7FA3F2);
    public static readonly Color[] Towers = Colors(0xC7C2FA, 0xFFC4C9, 0xA8DEFA, 0xFFE3A1, 0xB0EDD4, 0xFFF3E3);
    public static readonly Color[] Fields = Colors(0xFFDF66, 0xB5E85C, 0x5FC75A, 0xF5BE5B, 0xA0E065, 0xC9A6F5);
    /// <summary>
    /// The store also takes these by fixed index, up to 5, so keep at least six and expect a new
    /// order to recolour its shirts and hat boxes.
    /// </summary>
    public static readonly Color[] Bright = Colors(0xFF5F57, 0xFFC933, 0x3FA9FF, 0xFF7DB8, 0x2FCFB8, 0x9B6BF5);

    /// <summary>
    /// Codes are written 0xRRGGBB, and the result keeps their order, which matters to callers that
    /// index it.
    /// </summary>
    public static Color[] Colors(params uint[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));

    /// <summary>The colour as it looks in a fold or under an overhang.</summary>
    public static Color Shaded(this Color color) => color * Color.Hex(0xD6CFE8);
}
