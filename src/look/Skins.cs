namespace SecondHelping.Look;

/// <summary>The surfaces of widgets. Most stretch in nine slices; the white ones are for tinting.</summary>
public static class Skins
{
    private static readonly SvgLibrary Art = SvgLibrary.Shared;

    /// <summary>The body of a popup.</summary>
    public static Sprite Panel => Art.Picture("panel", Palette.Cream, new Border(66, 94, 66, 66));

    /// <summary>The dark plate behind a counter or a bar.</summary>
    public static Sprite Pill => Capsule(Palette.Night);

    /// <summary>A white rectangle with round corners.</summary>
    public static Sprite Rounded => Art.Picture("rounded", border: new Border(33));

    public static Sprite Circle => Art.Picture("circle");

    public static Sprite Ring => Art.Picture("ring");

    /// <summary>A white spot that fades towards its edge.</summary>
    public static Sprite Glow => Art.Picture("glow");

    /// <summary>A white sunburst that fades towards its edge.</summary>
    public static Sprite Rays => Art.Picture("rays");

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade => Art.Picture("fade");

    public static Sprite Button(Hue hue) => Art.Picture("button", hue, new Border(40, 56, 40, 40));

    /// <summary>A round button or badge. It does not stretch.</summary>
    public static Sprite Disc(Hue hue) => Art.Picture("disc", hue);

    /// <summary>A small, outlined panel without gloss.</summary>
    public static Sprite Card(Hue hue) => Art.Picture("card", hue, new Border(40, 56, 40, 40));

    /// <summary>A well sunk into a panel.</summary>
    public static Sprite Row(Hue hue) => Art.Picture("row", hue, new Border(34, 34, 34, 40));

    /// <summary>A square sunburst behind an icon. It does not stretch.</summary>
    public static Sprite Tile(Hue hue) => Art.Picture("tile", hue);

    /// <summary>A title's banner with folded ends, 160 units tall.</summary>
    public static Sprite Ribbon(Hue hue) => Art.Picture("ribbon", hue, new Border(104, 0, 104, 0));

    /// <summary>A flat tag with round ends.</summary>
    public static Sprite Capsule(Hue hue) => Art.Picture("capsule", hue, new Border(33, 31, 33, 31));

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Fill(Hue hue) => Art.Picture("fill", hue, new Border(17, 15, 17, 15));

    /// <summary>A frame around whatever is chosen.</summary>
    public static Sprite Outline(Hue hue) => Art.Picture("outline", hue, new Border(50));
}
