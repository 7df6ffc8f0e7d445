namespace SecondHelping.Engine;

/// <summary>
/// Picks a colour: the saturation across its own rectangle, the value up it, and the hue on a slider.
/// </summary>
public sealed class ColorPicker : PointedControl
{
    private Vector2 _shade = Vector2.UnitY;

    public required Slider Hue { get; init; }

    /// <summary>Tinted with the pure hue, to lie under a gradient of white and black.</summary>
    public required Graphic Field { get; init; }

    /// <summary>Marks the chosen shade in the rectangle.</summary>
    public required ISceneElement Marker { get; init; }

    /// <summary>Tinted with the chosen colour.</summary>
    public required Graphic Swatch { get; init; }

    public Color Color
    {
        get => Color.Lerp(Color.Black, Color.Lerp(Color.White, PureHue, _shade.X), _shade.Y);
        set
        {
            var (r, g, b, _) = value;
            var brightest = MathF.Max(r, MathF.Max(g, b));
            var chroma = brightest - MathF.Min(r, MathF.Min(g, b));

            // A grey has no hue, so the slider stays where it is.
            if (chroma > 0)
            {
                var sixths = brightest == r ? (g - b) / chroma
                    : brightest == g ? 2 + (b - r) / chroma
                    : 4 + (r - g) / chroma;
                Hue.Value = Maths.Wrap(sixths / 6, 1);
            }

            OnPointedAt(new Vector2(chroma > 0 ? chroma / brightest : 0, brightest));
        }
    }

    private protected override SceneObject Area => Object;

    private Color PureHue => new(Channel(0), Channel(4), Channel(2));

    protected override void OnCreate()
    {
        Hue.Changed.Add(this, _ => Show());
        Show();
    }

    private protected override void OnPointedAt(Vector2 share)
    {
        _shade = share;
        Show();
    }

    private float Channel(int sixthsAhead) => Maths.Clamp01(MathF.Abs((Hue.Value * 6 + sixthsAhead) % 6 - 3) - 1);

    private void Show()
    {
        (Field.Color, Swatch.Color) = (PureHue, Color);
        Marker.CentredAt(new Anchor(_shade.X, _shade.Y));
    }
}
