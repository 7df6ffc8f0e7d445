/*
 * Holds one shared palette of fixed colours, each built from a hex number by the same helper,
 * which sets alpha to 0. That zero is a mark and not a degree of transparency: it is how a dye
 * differs from colours that take a skin's tint.
 */
namespace SecondHelping.Content;

/// <summary>The colours of the cast's clothes, hair and faces. A skin's tint leaves them alone.</summary>
internal static class Dyes
{
    public static readonly Color Ink = Dye(0x2B2140);
    /// <summary>
    /// Not interchangeable with Color.White, which Face paints on the nose, ears and cheeks as
    /// skin; eyes and teeth use this one.
    /// </summary>
    public static readonly Color White = Dye(0xFFFFFF);
    public static readonly Color Cream = Dye(0xFFF3DC);
    public static readonly Color Steel = Dye(0xB9C4DA);
    public static readonly Color Silver = Dye(0xE4E2F2);
    public static readonly Color Charcoal = Dye(0x453A5E);
    public static readonly Color Red = Dye(0xFF5347);
    public static readonly Color Crimson = Dye(0xCC2744);
    public static readonly Color Wine = Dye(0x6E1A38);
    public static readonly Color Orange = Dye(0xFF8F2B);
    public static readonly Color Ginger = Dye(0xE8672A);
    public static readonly Color Gold = Dye(0xFFC928);
    public static readonly Color Blond = Dye(0xFFDB63);
    public static readonly Color Green = Dye(0x44C44A);
    public static readonly Color Forest = Dye(0x1F8A55);
    public static readonly Color Teal = Dye(0x1FC3C0);
    public static readonly Color Sky = Dye(0x8FCBFF);
    public static readonly Color Denim = Dye(0x3F7BE8);
    public static readonly Color Navy = Dye(0x2C48A8);
    public static readonly Color Violet = Dye(0x9260F2);
    public static readonly Color Plum = Dye(0x6738C4);
    public static readonly Color Pink = Dye(0xFF74B1);
    public static readonly Color Sand = Dye(0xE9BC72);
    public static readonly Color Leather = Dye(0xB06F36);
    public static readonly Color Chestnut = Dye(0x86492A);
    public static readonly Color Cocoa = Dye(0x4F2D26);

    /// <summary>
    /// The digits run red, green, blue, so 0xFF5347 gives 255, 83 and 71.
    /// </summary>
    private static Color Dye(uint rgb) => Color.Hex(rgb, alpha: 0);
}
