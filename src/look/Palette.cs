namespace SecondHelping.Look;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on panels.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2140);

    /// <summary>Secondary text on panels.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6F5C85);

    /// <summary>Amounts of money, keys and mass gained, over the scene or a dark plate.</summary>
    public static readonly Color Gain = Color.Hex(0xFFE14D);

    /// <summary>What a popup lays over the scene.</summary>
    public static readonly Color Dimmer = Color.Hex(0x1D1433, 0.72f);

    /// <summary>Panels and cards.</summary>
    public static readonly Hue Cream = new(0xFFF7E8, 0xE8C690);

    /// <summary>Rows and wells on a panel.</summary>
    public static readonly Hue Sand = new(0xFBE6BC, 0xEDCF9A);

    /// <summary>Buying, selling and confirming.</summary>
    public static readonly Hue Green = new(0x4CD137, 0x2E9E27);

    /// <summary>Anything that plays an advertisement.</summary>
    public static readonly Hue Purple = new(0x8E5CF0, 0x6738C4);

    /// <summary>Upgrades and headers.</summary>
    public static readonly Hue Blue = new(0x35A7FF, 0x1C74D1);

    /// <summary>Food and rank.</summary>
    public static readonly Hue Orange = new(0xFFB02E, 0xE07F12);

    /// <summary>The store.</summary>
    public static readonly Hue Pink = new(0xFF74B1, 0xD6448A);

    /// <summary>Battles, closing and badges.</summary>
    public static readonly Hue Red = new(0xFF5A4E, 0xC9342F);

    /// <summary>Money, keys and first place.</summary>
    public static readonly Hue Gold = new(0xFFC928, 0xE0930F);

    public static readonly Hue Silver = new(0xD5DCF0, 0x939FC7);

    public static readonly Hue Bronze = new(0xE59A5C, 0xAD6230);

    public static readonly Hue Teal = new(0x25D0C0, 0x12998F);

    /// <summary>Quiet buttons: settings, back and declining.</summary>
    public static readonly Hue Slate = new(0x94A3D8, 0x6672AD);

    /// <summary>Dark plates behind white text.</summary>
    public static readonly Hue Night = new(0x463A6B, 0x2B2140);
}
