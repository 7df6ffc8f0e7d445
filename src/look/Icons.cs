/*
 * Gives each general icon a named property that asks the shared SvgLibrary for a drawing by its
 * file name, without a hue and in the common ink outline.
 */
namespace SecondHelping.Look;

/// <summary>The general icons, 128 units square.</summary>
public static class Icons
{
    /// <summary>
    /// The library caches sprites by name, hue, finish and border, so reading a property again
    /// returns the same sprite. A name without an SVG file throws FileNotFoundException when its
    /// property is read, not at start-up.
    /// </summary>
    private static readonly SvgLibrary Art = SvgLibrary.Shared;

    public static Sprite Close => Art.Icon("close");

    public static Sprite Alert => Art.Icon("alert");

    public static Sprite Tick => Art.Icon("tick");

    /// <summary>Marks whatever plays an advertisement.</summary>
    public static Sprite Play => Art.Icon("play");

    public static Sprite Star => Art.Icon("star");

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Sparkle => Art.Icon("sparkle");

    public static Sprite ArrowLeft => Art.Icon("arrow-left");

    public static Sprite ArrowRight => Art.Icon("arrow-right");

    public static Sprite ArrowUp => Art.Icon("arrow-up");

    public static Sprite ArrowDown => Art.Icon("arrow-down");

    public static Sprite Lock => Art.Icon("lock");

    public static Sprite Gear => Art.Icon("gear");

    /// <summary>
    /// The drawing's name differs from the property's: this one reads clock.svg.
    /// </summary>
    public static Sprite Stopwatch => Art.Icon("clock");

    public static Sprite Heart => Art.Icon("heart");

    public static Sprite Gift => Art.Icon("gift");

    public static Sprite Shield => Art.Icon("shield");

    public static Sprite Bell => Art.Icon("bell");
}
