namespace SecondHelping.Engine;

/// <summary>
/// Walks the canvases from back to front and has each graphic paint itself, in its object's own space. A host
/// derives from it to put the shapes on the screen.
/// </summary>
public abstract class Painter
{
    private UiContext _context;

    /// <summary>What the groups around the graphic being painted leave of its alpha.</summary>
    internal float Opacity => _context.Alpha;

    /// <summary>From the space of the graphic being painted to that of its root canvas.</summary>
    protected Matrix3x2 Matrix => _context.Matrix;

    /// <summary>Whether the graphic being painted is part of a disabled control.</summary>
    protected bool IsGrey => _context.IsGrey;

    /// <summary>Paints a whole sprite, or with null a plain rectangle, turned anticlockwise about its centre.</summary>
    public void Quad(Sprite? sprite, Vector2 centre, Vector2 size, float degrees, Color color)
    {
        var shape = new Patch(new Rect(-size / 2, size));
        shape.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = centre });
        Shape(sprite, Magnification(sprite, size), shape, color);
    }

    /// <param name="magnification">The size that the sprite is shown at, over its native size.</param>
    public void Shape(Sprite? sprite, float magnification, Patch shape, Color color)
    {
        if (Place(ref shape))
            FillShape(sprite, magnification, shape, Faded(color));
    }

    /// <summary>Paints a letter from the left end of its baseline, swollen all round by a share of its size.</summary>
    protected internal abstract void Letter(char letter, Vector2 origin, float fontSize, float swell, Color color);

    protected internal abstract void Model(ModelView view);

    internal static float Magnification(Sprite? sprite, Vector2 size) =>
        sprite is null ? 1 : MathF.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y);

    protected void PaintCanvases()
    {
        foreach (var (canvas, root, _) in CanvasStack.Sorted())
        {
            if (BeginCanvas(root))
                Paint(canvas.Object, UiContext.Of(canvas.Object));
        }
    }

    /// <summary>Says whose space the next shapes are in. Answering false skips them.</summary>
    protected abstract bool BeginCanvas(Canvas root);

    /// <summary>Receives a shape in the space of the root canvas, clipped and faded.</summary>
    protected abstract void FillShape(Sprite? sprite, float magnification, in Patch shape, Color color);

    /// <summary>Takes a shape to the space of the root canvas and clips it; false when nothing is left.</summary>
    protected bool Place(ref Patch shape)
    {
        shape.Transform(_context.Matrix);
        if (_context.Clip is { } clip)
            shape.CutTo(clip);
        return shape.Count >= 3;
    }

    protected Color Faded(Color color) => color.WithAlpha(Maths.Clamp01(color.A) * Opacity);

    private void Paint(SceneObject node, UiContext context)
    {
        if (context.Alpha <= 0 || context.IsCollapsed)
            return;

        // The dip is for the eye alone: a press near the edge must not slip off the shrinking button.
        if (node.Find<Button>() is { Dip: < 1 and var dip })
            context.Matrix = Matrix3x2.CreateScale(dip, node.Frame.Bounds.Centre) * context.Matrix;

        _context = context;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Color.A: > 0 } graphic)
                graphic.Paint(this);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && child.Find<Canvas>() is null)
                Paint(child, context.Enter(child));
        }
    }
}
