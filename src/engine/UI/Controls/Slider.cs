namespace SecondHelping.Engine;

/// <summary>A value along a horizontal track. Without a handle it is a gauge, which the pointer passes through.</summary>
public sealed class Slider : Control, IDragListener
{
    private float _value;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; init; }

    /// <summary>Moved between the left and right edges of its parent.</summary>
    public ISceneElement? Handle { get; init; }

    public Signal<float> Changed { get; } = new();

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var old = _value;
            _value = MathF.Min(MathF.Max(WholeNumbers ? MathF.Round(value) : value, Min), Max);
            Show();
            if (_value != old)
                Changed.Raise(_value);
        }
    }

    internal override bool BlocksPointer => Handle is not null;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = _value;
    }

    void IDragListener.OnDragBegin()
    {
    }

    void IDragListener.OnDrag(Vector2 delta) => OnPress();

    void IDragListener.OnDragEnd()
    {
    }

    internal override void OnPress()
    {
        if (!IsUsable || Handle?.Object.Parent is not { Frame.Bounds: var bounds } track)
            return;
        var x = Canvas.FromScreen(track, Pointer.Position).X;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(bounds.Min.X, bounds.Max.X, x));
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, _value);
        Bar?.Fill = share;
        Handle?.CentredAt(new Anchor(share, 0.5f));
    }
}
