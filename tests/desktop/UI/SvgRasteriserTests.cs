/*
 * Compares SvgRasteriser.Draw, byte for byte, with the same SVG parsed and drawn directly through
 * Svg.Skia. The order of the two Draw calls matters: the first may parse the text, and the second
 * has to work from what that left behind. DrawnWhole makes the reference with a parser and canvas
 * of its own.
 */
using SecondHelping.Desktop;
using SkiaSharp;
using Svg.Skia;

namespace SecondHelping.Tests;

public sealed class SvgRasteriserTests
{
    // Soft edges, a gradient, a stroke and a see-through fill: what the parser's picture holds, its copy must too.
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 70 50" width="70" height="50">
          <radialGradient id="glow"><stop offset="0" stop-color="#FFC928"/><stop offset="1" stop-color="#FF5A4E" stop-opacity="0"/></radialGradient>
          <ellipse cx="35" cy="25" rx="34" ry="24" fill="url(#glow)"/>
          <path d="M2 48L35 3L68 48" fill="none" stroke="#2B2140" stroke-width="3.3" stroke-linejoin="round"/>
          <circle cx="35" cy="31" r="9.7" fill="#35A7FF" opacity="0.6"/>
        </svg>
        """;

    [Theory]
    [InlineData(70, 50, 0)]
    [InlineData(700, 500, 0)]
    [InlineData(701, 499, 1.5f)]
    public void A_picture_drawn_from_its_parsed_copy_is_the_one_the_parser_draws_at_every_size(
        int width, int height, float margin)
    {
        var whole = DrawnWhole(Backdrop, width, height, margin);
        var first = SvgRasteriser.Draw(Backdrop, width, height, margin).Rgba;

        // The parser and its own picture are gone by now; this one is drawn from the copy alone.
        var again = SvgRasteriser.Draw(Backdrop, width, height, margin).Rgba;

        // Three blank pictures would be equal too, so a good share of the bytes must be set.
        Assert.InRange(first.Count(value => value != 0) / (float)first.Length, 0.3f, 1);
        Assert.Equal(whole, first);
        Assert.Equal(whole, again);
    }

    private static byte[] DrawnWhole(string svgText, int width, int height, float margin)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText)!;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The shift comes before the scale, so the margin stays in output pixels. Each axis has
        // its own scale: 701 by 499 with a margin of 1.5 gives 698 / 70 and 496 / 50 for a picture
        // of 70 by 50.
        canvas.Translate(margin, margin);
        canvas.Scale((width - 2 * margin) / picture.CullRect.Width, (height - 2 * margin) / picture.CullRect.Height);
        canvas.ClipRect(picture.CullRect, antialias: true);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
