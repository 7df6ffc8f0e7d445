using SkiaSharp;
using Svg.Skia;

namespace SecondHelping.Desktop;

/// <summary>Turns SVG text into pixels.</summary>
internal static class SvgRasteriser
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" width="8" height="8">
          <linearGradient id="a"><stop offset="0" stop-color="#FFF"/></linearGradient>
          <g transform="rotate(1)" stroke="#000"><rect width="4" height="4" rx="1"/><circle r="2"/></g>
          <path id="b" d="M0 0c1 1 2 2 3 1a2 2 0 0 1 2 2z" fill="url(#a)" opacity="0.5"/><use href="#b"/>
        </svg>
        """;

    // The parser keeps tables of its own, and is warmed on another thread.
    private static readonly Lock Parser = new();

    /// <summary>The first drawing is slow, since it loads and compiles the parser; this gets that over with.</summary>
    public static void Warm() => Draw(Sample, 8, 8);

    /// <param name="margin">How many pixels stay clear all round.</param>
    public static Pixels Draw(string svgText, int width, int height, float margin = 0)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg, svgText);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale((width - 2 * margin) / picture.CullRect.Width, (height - 2 * margin) / picture.CullRect.Height);
        canvas.ClipRect(picture.CullRect, antialias: true);
        canvas.DrawPicture(picture);
        return new Pixels(width, height, bitmap.Bytes);
    }

    private static SKPicture Parse(SKSvg svg, string text)
    {
        lock (Parser)
            return svg.FromSvg(text)!;
    }
}
