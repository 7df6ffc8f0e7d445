using System.Globalization;

namespace SecondHelping.Desktop;

/// <summary>
/// Gets the slow first uses of the SVG parser, of the font and of dates over with on other threads, ideally while the
/// window opens; and from then on parses each picture as it is made, ahead of its first drawing.
/// </summary>
public static class FirstUses
{
    private static int _begun;

    public static void Begin()
    {
        if (Interlocked.Exchange(ref _begun, 1) == 1)
            return;
        _ = Task.Run(SvgRasteriser.Warm);
        _ = Task.Run(Glyphs.Warm);
        _ = Task.Run(WarmDates);
        Sprite.MadeFromSvg += sprite => SvgRasteriser.Foresee(sprite.Svg!);
    }

    // The first local time reads the system's time zones, and the first date read in the player's culture loads that
    // culture's calendar; the toolkit and the daily rewards would otherwise do both on the main thread as they start.
    private static void WarmDates()
    {
        var date = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, TimeZoneInfo.Local);
        _ = DateTime.TryParse(date.ToString(CultureInfo.CurrentCulture), CultureInfo.CurrentCulture, out _);
    }
}
