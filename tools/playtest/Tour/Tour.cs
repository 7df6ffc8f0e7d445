using SecondHelping.Desktop;
using SkiaSharp;

namespace SecondHelping.Playtest;

/// <summary>One picture of a contact sheet, and the words under it.</summary>
internal sealed record Shot(string Caption, SKBitmap Bitmap);

/// <summary>A chapter's camera: it pictures the thread's present run through the real renderer.</summary>
internal sealed class Tour(Renderer renderer, string pathPrefix)
{
    /// <summary>Saves the whole screen, and prints what it cost to draw.</summary>
    public void Save(string name, int height = 1280)
    {
        // The first picture also draws the icons that it shows, which later frames only reuse.
        Screen(height).Dispose();
        using var screen = Screen(height);
        Write(name, screen, $"{renderer.Gpu.Triangles} triangles, {renderer.Gpu.DrawCalls} draw calls");
    }

    /// <summary>Takes the screen, drawn this many pixels high, for a sheet.</summary>
    /// <param name="crop">The part to keep, in viewport fractions from the bottom left.</param>
    public Shot Shoot(string caption = "", int height = 640, Rect? crop = null)
    {
        using var screen = Screen(height);
        var part = crop ?? new Rect(0, 0, 1, 1);
        var (width, top) = (screen.Width, 1 - part.Max.Y);
        using var kept = new SKBitmap();
        screen.ExtractSubset(kept, SKRectI.Round(
            SKRect.Create(part.Min.X * width, top * height, part.Size.X * width, part.Size.Y * height)));
        return new Shot(caption, kept.Copy());
    }

    /// <summary>Takes the icon of a sprite that is made from a model, for a sheet.</summary>
    public Shot Icon(Sprite sprite, int pixels = 200) => new(sprite.Name, renderer.Models.Icon(sprite, pixels));

    /// <summary>Takes shots at even steps of game time, the first of them now.</summary>
    public List<Shot> Strip(TestRun run, int count, float seconds, int height = 640, Rect? crop = null)
    {
        var shots = new List<Shot>();
        for (var i = 0; i < count; i++)
        {
            shots.Add(Shoot($"{i * seconds / count:0.00} s", height, crop));
            run.Seconds(seconds / count);
        }

        return shots;
    }

    /// <summary>Saves shots side by side, in rows of this many.</summary>
    public void SaveSheet(string name, int columns, IEnumerable<Shot> shots)
    {
        var taken = shots.ToArray();
        using var sheet = ContactSheet.Compose(taken, columns);
        Write(name, sheet, $"{taken.Length} shots");
    }

    private SKBitmap Screen(int height) => renderer.Draw(new Letterbox(height, height).Width, height).Read();

    private void Write(string name, SKBitmap picture, string remark)
    {
        var path = $"{pathPrefix}-{name}.png";
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine($"{path}: {remark}");
    }
}
