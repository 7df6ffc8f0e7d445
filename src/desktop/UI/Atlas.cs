using System.Diagnostics;

namespace SecondHelping.Desktop;

/// <summary>A block of premultiplied RGBA pixels, the top row first.</summary>
internal sealed record Pixels(int Width, int Height, byte[] Rgba);

/// <summary>
/// The one texture that all letters and sprites are drawn from, so that a whole screen is one draw call. It is packed
/// in shelves; when it is full it is emptied, and what is still in use comes back as it is asked for.
/// </summary>
internal sealed class Atlas(Gpu gpu)
{
    private const int LargestSide = 4096;

    // It grows to its full size only if it fills up this soon: then what is in use does not fit.
    private const int FramesBetweenEmptyings = 600;

    private readonly Dictionary<(object? Owner, int Variant), Rect> _places = [];
    private readonly List<Shelf> _shelves = [];
    private int _framesSinceEmptying;

    public Texture2D Texture { get; private set; } = new(gpu, LargestSide / 2, LargestSide);

    public void NextFrame() => _framesSinceEmptying++;

    /// <summary>Where a picture lies, in texture coordinates from its lower left corner, if it is there.</summary>
    public bool TryFind(object? owner, int variant, out Rect place) => _places.TryGetValue((owner, variant), out place);

    /// <summary>Adds a picture, unless there is no room left.</summary>
    public bool TryAdd(object? owner, int variant, Pixels pixels, out Rect place)
    {
        if (!TryReserve(owner, variant, pixels.Width, pixels.Height, out place, out var corner))
            return false;
        Fill(corner, pixels);
        return true;
    }

    /// <summary>Keeps room for a picture of this size, which <see cref="Fill"/> brings before it is drawn.</summary>
    /// <param name="corner">Where it goes, in pixels.</param>
    public bool TryReserve(object? owner, int variant, int width, int height, out Rect place, out Point corner)
    {
        (place, corner) = (default, default);
        if (ShelfFor(width + 2, height + 2) is not { } shelf)
            return false;

        var size = new Vector2(Texture.Width, Texture.Height);
        var lowerLeft = new Vector2(shelf.Used + 1, shelf.Y + 1 + height);
        place = new Rect(lowerLeft / size, new Vector2(width, -height) / size);
        _places[(owner, variant)] = place;
        corner = new Point(shelf.Used, shelf.Y);
        shelf.Used += width + 2;
        return true;
    }

    public void Fill(Point corner, Pixels pixels) => FillFramed(corner, Framed(pixels));

    /// <summary>Brings a picture that <see cref="Framed"/> has made ready, which it may do on any thread.</summary>
    public void FillFramed(Point corner, Pixels framed)
    {
        var began = Stopwatch.GetTimestamp();
        Texture.Write(corner.X, corner.Y, framed.Width, framed.Height, framed.Rgba);
        StartTrace.Count("atlas", began);
    }

    public void Empty()
    {
        _places.Clear();
        _shelves.Clear();
        if (Texture.Width < LargestSide && _framesSinceEmptying < FramesBetweenEmptyings)
        {
            Texture.Dispose();
            Texture = new Texture2D(gpu, LargestSide, LargestSide);
        }

        _framesSinceEmptying = 0;
    }

    /// <summary>Repeats the outermost pixels once more, so that filtering at an edge never reads a neighbour.</summary>
    public static Pixels Framed(Pixels pixels)
    {
        var stride = pixels.Width * 4;
        var framed = new byte[(stride + 8) * (pixels.Height + 2)];
        for (var y = 0; y < pixels.Height + 2; y++)
        {
            var from = pixels.Rgba.AsSpan(Math.Clamp(y - 1, 0, pixels.Height - 1) * stride, stride);
            var to = framed.AsSpan(y * (stride + 8), stride + 8);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }

        return new Pixels(pixels.Width + 2, pixels.Height + 2, framed);
    }

    private Shelf? ShelfFor(int width, int height)
    {
        var tightest = _shelves
            .Where(shelf => shelf.Height >= height && shelf.Used + width <= Texture.Width)
            .MinBy(shelf => shelf.Height);
        var top = _shelves is [.., var last] ? last.Y + last.Height : 0;
        if (tightest?.Height <= height * 3 / 2 || top + height > Texture.Height)
            return tightest;

        _shelves.Add(new Shelf(top, height));
        return _shelves[^1];
    }

    internal readonly record struct Point(int X, int Y);

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}
