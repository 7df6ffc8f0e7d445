using System.Collections.Concurrent;
using System.Diagnostics;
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

    // Parsing takes longer than drawing, and one only: a picture is parsed once for all the sizes it is drawn at.
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();

    // Pictures foreseen are parsed in turn, in the order they were made: a screen's in the order it was built.
    private static readonly Lock Foresight = new();
    private static Task _foreseen = Task.CompletedTask;

    /// <summary>The first drawing is slow, since it loads and compiles the parser; this gets that over with.</summary>
    public static void Warm() => Draw(Sample, 8, 8);

    /// <summary>Parses a picture on another thread, ahead of its first drawing.</summary>
    public static void Foresee(string svgText)
    {
        lock (Foresight)
            _foreseen = _foreseen.ContinueWith(_ => Picture(svgText), TaskScheduler.Default);
    }

    /// <param name="margin">How many pixels stay clear all round.</param>
    public static Pixels Draw(string svgText, int width, int height, float margin = 0)
    {
        var picture = Picture(svgText);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale((width - 2 * margin) / picture.CullRect.Width, (height - 2 * margin) / picture.CullRect.Height);
        canvas.ClipRect(picture.CullRect, antialias: true);
        canvas.DrawPicture(picture);
        return new Pixels(width, height, bitmap.Bytes);
    }

    private static SKPicture Picture(string svgText)
    {
        var began = Stopwatch.GetTimestamp();
        var picture = Parsed.GetOrAdd(svgText, text => new Lazy<SKPicture>(() => Parse(text))).Value;
        StartTrace.Count("parsing pictures, on all threads", began);
        return picture;
    }

    // The parser's picture lasts only as long as the parser; a copy of it lasts as long as it is wanted, and may be
    // drawn on any thread.
    private static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        lock (Parser)
            svg.FromSvg(text);
        using var recorder = new SKPictureRecorder();
        var picture = svg.Picture ?? throw new FormatException("An SVG picture does not parse.");
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
