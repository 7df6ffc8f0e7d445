namespace SecondHelping.Desktop;

/// <summary>
/// Gets the slow first uses of the SVG parser and of the font over with on other threads, ideally while the window
/// opens; and from then on parses each picture as it is made, ahead of its first drawing.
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
        Sprite.MadeFromSvg += sprite => SvgRasteriser.Foresee(sprite.Svg!);
    }
}
