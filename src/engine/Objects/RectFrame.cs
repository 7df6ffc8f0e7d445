namespace SecondHelping.Engine;

/// <summary>
/// An object's rectangle, anchored to fractions of its parent's rectangle (y up). Sizes resolve when read.
/// </summary>
public sealed class RectFrame
{
    private static readonly Vector2 Centre = new(0.5f);

    internal RectFrame(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 AnchorMin
    {
        get;
        set => Set(ref field, value);
    } = Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Set(ref field, value);
    } = Centre;

    /// <summary>The point of the rectangle, as a fraction of it, that it is placed, turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Set(ref field, value);
    } = Centre;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors: simply the size while both anchors are one point.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);

    internal Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    private Rect ParentBounds => Object.Parent is { HasFrame: true } parent ? parent.Frame.Bounds : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    private Vector2 AnchorPoint => ParentBounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    // The rectangle places its object, and its children hang from it.
    private void Set(ref Vector2 field, Vector2 value)
    {
        if (Maths.SameBits(field, value))
            return;
        field = value;
        Object.NoteMove();
    }
}
