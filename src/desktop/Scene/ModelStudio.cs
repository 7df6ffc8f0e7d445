using SkiaSharp;

namespace SecondHelping.Desktop;

/// <summary>
/// Pictures models on their own, for the interface. It draws, so it is asked before any other drawing is set up.
/// </summary>
public sealed class ModelStudio
{
    private const float Lens = 20;
    private const float StagePitch = 8;

    // Fractions of an icon's size.
    private const float InnerLine = 0.009f;
    private const float OuterLine = 0.016f;
    private const float Filled = 0.91f;

    // Icons asked for ahead are rendered for this size, which covers an icon on a card at any usual window height.
    private const int PreparedPixels = 256;

    private static readonly SKColor Ink = new(0xFF2B2140);

    private readonly Gpu _gpu;
    private readonly ModelPainter _painter;
    private readonly ModelList _models = new();
    private readonly Dictionary<Stage, RenderTarget> _stages = [];

    // Each portrait's rendering, at twice the largest size yet asked for; smaller icons are scaled down from it.
    private readonly Dictionary<Portrait, SKBitmap> _renders = [];
    private readonly HashSet<Portrait> _prepared = [];

    internal ModelStudio(Gpu gpu, ModelPainter painter) => (_gpu, _painter) = (gpu, painter);

    /// <summary>A stage as it stands now, on a clear background, with row 0 at the bottom.</summary>
    public Texture2D Picture(Stage stage, int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        var target = _stages[stage] = RenderTarget.Sized(_stages.GetValueOrDefault(stage), _gpu, width, height);
        var view = Looking(stage.Focus, Rotations.Euler(StagePitch, 180, 0), stage.ViewHeight, (float)width / height);
        _models.Collect(view, stage);
        Draw(target, view, _models.Solid, _models.Transparent);
        return target.Texture;
    }

    /// <summary>The outlined icon of a sprite that is made from a model, this many pixels square.</summary>
    public SKBitmap Icon(Sprite sprite, int pixels)
    {
        using var picture = SKImage.FromBitmap(Rendering(PortraitOf(sprite), pixels));
        return Finished(picture, pixels, sprite.IsGrey);
    }

    /// <summary>
    /// Renders the model of a sprite, and gives back the drawing of its outlined icon, this many pixels square. The
    /// rendering needs the graphics context; the drawing, which takes longer, can be done on any thread.
    /// </summary>
    internal Func<Pixels> IconDrawing(Sprite sprite, int pixels)
    {
        // The image shares the rendering's pixels, and keeps them when a larger icon of the portrait replaces it.
        var picture = SKImage.FromBitmap(Rendering(PortraitOf(sprite), pixels));
        var grey = sprite.IsGrey;
        return () =>
        {
            using (picture)
            {
                using var icon = Finished(picture, pixels, grey);
                return new Pixels(icon.Width, icon.Height, icon.Bytes);
            }
        };
    }

    /// <summary>Has these icons rendered at the next drawing, ahead of their first use.</summary>
    public void Prepare(IEnumerable<Sprite> icons) =>
        _prepared.UnionWith(icons.Select(icon => icon.Portrait).OfType<Portrait>());

    internal void RenderPrepared()
    {
        foreach (var portrait in _prepared)
            Rendering(portrait, PreparedPixels);
        _prepared.Clear();
    }

    /// <summary>Frees the pictures of stages that have gone.</summary>
    internal void ReleaseUnused()
    {
        foreach (var (stage, target) in _stages)
        {
            if (stage.IsRunning)
                continue;
            target.Dispose();
            _stages.Remove(stage);
        }
    }

    private SKBitmap Rendering(Portrait portrait, int pixels)
    {
        // Twice the size keeps fine detail whole, which multisampling alone does only for edges.
        if (_renders.TryGetValue(portrait, out var kept) && kept.Width >= 2 * pixels)
            return kept;

        var material = new Material { Tint = portrait.Tint, Gloss = portrait.Gloss };
        var models = portrait.Meshes.Select(mesh => new Model(mesh, material, Matrix4x4.Identity)
        {
            Outline = InnerLine,
        });
        using var target = new RenderTarget(_gpu, 2 * pixels, 2 * pixels);
        Draw(target, Framing(portrait), [.. models], []);
        kept?.Dispose();
        var rendering = _renders[portrait] = target.Read();
        rendering.SetImmutable();
        return rendering;
    }

    private static Portrait PortraitOf(Sprite sprite) =>
        sprite.Portrait ?? throw new ArgumentException($"\"{sprite}\" has no model.", nameof(sprite));

    private static View Looking(Vector3 focus, Quaternion rotation, float height, float aspect)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(Lens / 2));
        var eye = focus - Vector3.Transform(Vector3.UnitZ * distance, rotation);
        return new View(eye, rotation, Lens, aspect, distance / 10, distance * 10);
    }

    private static View Framing(Portrait portrait)
    {
        var rotation = Rotations.Euler(portrait.Pitch, 180 - portrait.Yaw, 0);
        var points = portrait.Meshes.SelectMany(mesh => mesh.Data.Vertices, (_, vertex) => vertex.Position).ToArray();
        var ball = Ball.Around(points);
        var (centre, height) = (ball.Centre, 2 * ball.Radius);

        // Perspective makes the fit depend on the distance, so it is measured again from where it put the eye.
        for (var round = 0; round < 3; round++)
        {
            var toClip = Looking(centre, rotation, height, aspect: 1).WorldToClip;
            var seen = points.Select(point => Vector4.Transform(point, toClip)).Select(p => p.AsVector2() / p.W);
            var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
            centre += Vector3.Transform(new Vector3((min + max) / 4 * height, 0), rotation);
            height *= MathF.Max(max.X - min.X, max.Y - min.Y) / 2 / Filled;
        }

        return Looking(centre, rotation, height, aspect: 1);
    }

    // The hull's outline breaks at sharp edges; a ring of inked copies gives an icon an unbroken one.
    private static SKBitmap Finished(SKImage picture, int pixels, bool grey)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var icon = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var reduced = new SKBitmap(icon.Info);
        picture.ScalePixels(reduced.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var image = SKImage.FromBitmap(reduced);
        using var canvas = new SKCanvas(icon);
        using var inked = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        using var painted = new SKPaint { ColorFilter = grey ? Greyscale() : null };
        canvas.Clear();
        for (var angle = 0; angle < 360; angle += 30)
        {
            var offset = new Vector2(Maths.CosDegrees(angle), Maths.SinDegrees(angle)) * OuterLine * pixels;
            canvas.DrawImage(image, offset.X, offset.Y, sampling, inked);
        }

        canvas.DrawImage(image, 0, 0, sampling, painted);
        return icon;
    }

    private static SKColorFilter Greyscale() =>
        SKColorFilter.CreateHighContrast(grayscale: true, SKHighContrastConfigInvertStyle.NoInvert, contrast: 0);

    private void Draw(RenderTarget target, in View view, List<Model> solid, List<Model> transparent)
    {
        var destination = _gpu.Destination;
        target.Begin(Color.Clear);
        _painter.Draw(solid, Surface.Solid, view, Lighting.Studio(view));
        _painter.Draw(transparent, Surface.Transparent, view, Lighting.Studio(view));
        target.Resolve();
        _gpu.Bind(destination);
    }
}
