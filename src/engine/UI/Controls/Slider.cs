namespace SecondHelping.Engine;

/// <summary>
/// A value along a horizontal track. Without a handle it is a gauge, which the pointer passes through.
/// </summary>
public sealed class Slider : PointedControl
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

    private protected override SceneObject? Area => Handle?.Object.Parent;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = _value;
    }

    protected override void OnCreate() => Show();

    private protected override void OnPointedAt(Vector2 share) => Value = float.Lerp(Min, Max, share.X);

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, _value);
        Bar?.Fill = share;
        Handle?.CentredAt(new Anchor(share, 0.5f));
    }
}
