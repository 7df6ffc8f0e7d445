using System.Diagnostics;

namespace SecondHelping.Desktop;

/// <summary>Puts the canvases into the picture.</summary>
internal sealed class UiPainter : Painter
{
    // Sprites are rasterised at densities half an octave apart, each time a little finer than the screen. That keeps
    // them sharp without mipmaps, which a software renderer pays dearly for.
    private const float LevelsPerOctave = 2;
    private const float Oversampling = 1.3f;
    private const float SmallestSide = 24;
    private const float LargestSide = 1400;
    private const float TurnedMargin = 1.5f;

    // By then the first screen has long been shown, with whatever pictures were drawn ahead for it.
    private const int FramesToTakeDrawingsAhead = 60;

    private static readonly Pixels White = new(1, 1, [255, 255, 255, 255]);
    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Device.ScreenSize, 0));

    private readonly Gpu _gpu;
    private readonly ModelStudio _models;
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;

    // Drawings on other threads, each of which has its room in the atlas: a new screen brings dozens at once.
    private readonly List<(Atlas.Point Corner, Task<Pixels> Drawing)> _drawings = [];
    private Surface _surface;
    private View? _view;
    private Matrix4x4 _toClip;
    private float _pixelsPerCanvasUnit;
    private int _frames;

    public UiPainter(Gpu gpu, ModelStudio models)
    {
        FirstUses.Begin();
        (_gpu, _models, _atlas, _batch) = (gpu, models, new Atlas(gpu), new QuadBatch(gpu));
        _batch.BeforeFlush = FinishDrawings;
    }

    /// <summary>How much the objects between the graphic being painted and its root canvas enlarge it.</summary>
    private float Zoom => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    /// <summary>Draws the world canvases that the scene can hide. Its depth must still be there.</summary>
    public void DrawInScene(View view) => Draw(Surface.Transparent, view);

    /// <summary>Draws all the other canvases.</summary>
    public void DrawOverScene(View? view)
    {
        _atlas.NextFrame();
        if (++_frames == FramesToTakeDrawingsAhead)
            DrawingsAhead.Forget();
        Draw(Surface.Overlay, view);
    }

    protected override bool BeginCanvas(Canvas root)
    {
        var isOverlay = root.Space == CanvasSpace.Screen || root.DrawsOverScene;
        if (isOverlay != (_surface == Surface.Overlay))
            return false;

        if (root.Space == CanvasSpace.Screen)
            _toClip = ScreenToClip;
        else if (_view is { } view)
            _toClip = root.Object.WorldMatrix * view.WorldToClip;
        else
            return false;

        _pixelsPerCanvasUnit = PixelsPerCanvasUnit(_toClip, _gpu.Destination.Width, _gpu.Destination.Height);
        return _pixelsPerCanvasUnit > 0;
    }

    protected override void FillShape(Sprite? sprite, float magnification, in Patch shape, Color color)
    {
        var place = sprite is null
            ? _atlas.TryFind(null, 0, out var white) ? white : Store(null, 0, White)
            : PlaceOf(sprite, magnification);
        _batch.Add(shape, _toClip, _atlas.Texture, place, InkOf(color, grey: sprite is { IsGrey: true }), _surface);
    }

    protected override void Letter(char letter, Vector2 origin, float fontSize, float swell, Color color)
    {
        var glyph = Glyphs.Of(letter);
        var edge = (Glyphs.Reach - swell) / Glyphs.Range;
        var pixelsPerFontSize = fontSize * Zoom * _pixelsPerCanvasUnit;

        // The field beyond this edge is clear, and need not be filled.
        var trim = new Vector2(MathF.Max(0, Glyphs.Reach - swell - 1.5f / pixelsPerFontSize));
        var area = new Rect(origin + (glyph.Area.Min + trim) * fontSize, (glyph.Area.Size - 2 * trim) * fontSize);
        var shape = new Patch(area, new Rect(trim / glyph.Area.Size, Vector2.One - 2 * trim / glyph.Area.Size));
        if (!Place(ref shape))
            return;

        var place = _atlas.TryFind(glyph, 0, out var found) ? found : Store(glyph, 0, glyph.Field);
        var gain = MathF.Max(pixelsPerFontSize * Glyphs.Range, 0.5f / edge);
        var ink = InkOf(Faded(color)) with { Gain = gain, Bias = 0.5f - edge * gain };
        _batch.Add(shape, _toClip, _atlas.Texture, place, ink, _surface);
    }

    protected override void Model(ModelView view)
    {
        var bounds = view.Object.Frame.Bounds;
        var shape = new Patch(bounds);
        if (!view.Stage.IsRunning || !Place(ref shape))
            return;

        var pixels = bounds.Size * _pixelsPerCanvasUnit;
        var picture = _models.Picture(view.Stage, (int)pixels.X, (int)pixels.Y);
        _batch.Add(shape, _toClip, picture, WholeTexture, InkOf(Faded(view.Color)), _surface);
    }

    /// <summary>Draws a patch of the atlas as the world canvases within a scene are drawn.</summary>
    public void RehearseInScene()
    {
        var shape = new Patch(new Rect(-Vector2.One, 2 * Vector2.One));
        _batch.Add(shape, Matrix4x4.Identity, _atlas.Texture, WholeTexture, InkOf(Color.White), Surface.Transparent);
        _batch.Flush();
    }

    private void Draw(Surface surface, View? view)
    {
        (_surface, _view) = (surface, view);
        PaintCanvases();
        _batch.Flush();
    }

    private Ink InkOf(Color color, bool grey = false) =>
        new(new Vector4(color.R, color.G, color.B, 1) * color.A, Gain: 1, Bias: 0, Greyness: grey || IsGrey ? 1 : 0);

    /// <summary>
    /// Draws ahead, on another thread, a picture that a screen canvas will show unscaled at this size, so that the first
    /// frame to show it finds it drawn. Only a drawing of the very size and margin that the frame asks for is taken.
    /// </summary>
    /// <param name="screenHeight">How many pixels high the interface will be drawn.</param>
    public static void DrawAhead(Sprite sprite, Vector2 size, bool isTurned, int screenHeight)
    {
        if (sprite.Svg is not { } svg)
            return;
        var magnification = MathF.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        var pixelsPerCanvasUnit = PixelsPerCanvasUnit(ScreenToClip, 0, screenHeight);
        var (width, height) = Raster(sprite, Level(sprite, magnification, zoom: 1, pixelsPerCanvasUnit));
        DrawingsAhead.Begin(svg, width, height, isTurned ? TurnedMargin : 0);
    }

    private static float PixelsPerCanvasUnit(in Matrix4x4 toClip, int width, int height)
    {
        var upward = new Vector2(toClip.M21 * width, toClip.M22 * height) / 2;
        return upward.Length() / toClip.M44;
    }

    // The density that a sprite is drawn at, in steps half an octave apart.
    private static int Level(Sprite sprite, float magnification, float zoom, float pixelsPerCanvasUnit)
    {
        // What pops in or is punched keeps the picture of its size at rest.
        zoom = MathF.Max(1, zoom / Oversampling);
        var fineness = MathF.Max(pixelsPerCanvasUnit, MathF.Min(1, pixelsPerCanvasUnit * Oversampling));
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var density = Math.Clamp(magnification * zoom * fineness, SmallestSide / side, LargestSide / side);
        return (int)MathF.Ceiling(MathF.Log2(density) * LevelsPerOctave - 0.05f);
    }

    private static (int Width, int Height) Raster(Sprite sprite, int level)
    {
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var size = sprite.Size * MathF.Min(MathF.Pow(2, level / LevelsPerOctave), LargestSide / side);
        return ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    private Rect PlaceOf(Sprite sprite, float magnification)
    {
        var level = Level(sprite, magnification, Zoom, _pixelsPerCanvasUnit);

        // Nothing smooths the edges of a turned rectangle, so its drawing keeps clear of them.
        var isTurned = Matrix.M12 != 0 && sprite.Svg is not null;
        var variant = 2 * level + (isTurned ? 1 : 0);
        if (_atlas.TryFind(sprite, variant, out var place))
            return place;

        var (width, height) = Raster(sprite, level);
        var margin = isTurned ? TurnedMargin : 0;
        if (sprite.Svg is { } svg)
        {
            return DrawingsAhead.TryTake(svg, width, height, margin, out var framed)
                ? Reserved(sprite, variant, width, height, framed)
                : Drawn(sprite, variant, width, height, () => SvgRasteriser.Draw(svg, width, height, margin));
        }

        // Models are pictured through the graphics context, which belongs to this thread; a tab brings a dozen icons
        // at once, and their outlines are drawn on the others.
        var iconBegan = Stopwatch.GetTimestamp();
        var drawing = _models.IconDrawing(sprite, width);
        StartTrace.Count("model icons", iconBegan);
        return Drawn(sprite, variant, width, width, drawing);
    }

    private Rect Store(object? owner, int variant, Pixels pixels)
    {
        Rect place;
        while (!_atlas.TryAdd(owner, variant, pixels, out place))
            EmptyAtlas();
        return place;
    }

    /// <summary>
    /// Keeps a picture's room in the atlas, and draws and frames it on another thread until the batch needs it.
    /// </summary>
    private Rect Drawn(object owner, int variant, int width, int height, Func<Pixels> draw) =>
        Reserved(owner, variant, width, height, Task.Run(() => Atlas.Framed(draw())));

    private Rect Reserved(object owner, int variant, int width, int height, Task<Pixels> framed)
    {
        Rect place;
        Atlas.Point corner;
        while (!_atlas.TryReserve(owner, variant, width, height, out place, out corner))
            EmptyAtlas();
        _drawings.Add((corner, framed));
        return place;
    }

    private void FinishDrawings()
    {
        var began = Stopwatch.GetTimestamp();
        foreach (var (corner, framed) in _drawings)
            _atlas.FillFramed(corner, framed.GetAwaiter().GetResult());
        _drawings.Clear();
        StartTrace.Count("waiting for pictures", began);
    }

    private void EmptyAtlas()
    {
        _batch.Flush();
        _atlas.Empty();
    }
}
