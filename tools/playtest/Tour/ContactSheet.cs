/*
 * Draws shots row by row into cells of one size, each with its caption centred below. The widest
 * and the tallest shot set the cell, so smaller pictures sit at its top left.
 */
using SkiaSharp;

namespace SecondHelping.Playtest;

/// <summary>Lays captioned shots out in a grid.</summary>
internal static class ContactSheet
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    private static readonly SKColor Paper = new(0xFFFFF7E8);
    private static readonly SKColor Ink = new(0xFF2B2140);

    /// <summary>
    /// Needs at least one shot, since Max throws on an empty array. The row count is rounded up:
    /// ten shots in four columns give (10 + 3) / 4 = 3 rows. The caller owns the returned bitmap.
    /// </summary>
    public static SKBitmap Compose(Shot[] shots, int columns)
    {
        var width = shots.Max(shot => shot.Bitmap.Width) + Gap;
        var height = shots.Max(shot => shot.Bitmap.Height) + CaptionHeight + Gap;
        var sheet = new SKBitmap(columns * width + Gap, (shots.Length + columns - 1) / columns * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, (caption, bitmap)) in shots.Index())
        {
            var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // The baseline is 12 pixels above the cell's end, which puts it 16 below the tallest
            // picture.
            canvas.DrawText(caption, x + (width - Gap) / 2f, y + height - 2 * Gap, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
