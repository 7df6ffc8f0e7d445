namespace SecondHelping.Engine;

/// <summary>
/// A sprite in a rectangle, or without one a plain colour. A sprite with a border is nine-sliced. An image that was
/// given no size takes its sprite's.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// How large the border of a nine-sliced sprite is shown. It shrinks further where it would not fit.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>
    /// The share that is shown. A nine-sliced bar is shortened rather than cut, and keeps its round end.
    /// </summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }

    public Tween FillTo(float fill, float duration) =>
        Tweens.Of(this, static i => i.Fill, static (i, v) => i.Fill = v, fill, duration, Tweens.MixFloats)
            .Targeting(this);

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Object.Frame.Size = Sprite.Size;
    }

    protected internal override void Paint(Painter painter)
    {
        var area = Object.Frame.Bounds;
        if (Fill == 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        if (Sprite is not null && KeepsAspect)
        {
            var size = Sprite.Size * MathF.Min(area.Size.X / Sprite.Size.X, area.Size.Y / Sprite.Size.Y);
            area = new Rect(area.Centre - size / 2, size);
        }

        var magnification = Painter.Magnification(Sprite, area.Size);
        var share = new Vector2(Fill, 1);
        var filled = area with { Size = area.Size * share };
        if (FillKind == FillKind.Radial)
            PaintSector(painter, area, magnification);
        else if (Sprite is not null && Sprite.Border != default)
            NineSlice.Paint(painter, Sprite, filled, NineSlice.Fit(Sprite, area.Size, BorderScale), Color);
        else
            painter.Shape(Sprite, magnification, new Patch(filled, new Rect(Vector2.Zero, share)), Color);
    }

    protected override void OnCreate()
    {
        if (Object.Frame is { ExtraSize: { X: 0, Y: 0 } } frame && frame.AnchorMin == frame.AnchorMax)
            SetNativeSize();
    }

    // A sector of more than half a turn is not convex, so each half is cut by itself.
    private void PaintSector(Painter painter, Rect area, float magnification)
    {
        var sweep = Fill * 360;
        for (var start = 0f; start < sweep; start += 180)
        {
            var half = new Patch(area);
            half.Cut(area.Centre, start == 0 ? Vector2.UnitX : -Vector2.UnitX);
            if (sweep < start + 180)
                half.Cut(area.Centre, new Vector2(-Maths.CosDegrees(sweep), Maths.SinDegrees(sweep)));
            painter.Shape(Sprite, magnification, half, Color);
        }
    }
}
