namespace SecondHelping.Engine;

/// <summary>Something visible on a canvas. A parent is painted before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether its rectangle keeps the pointer from what lies under it, as a panel or a curtain must.
    /// </summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            TakesPointerChanged(value);
        }
    }

    internal override bool TakesPointer => BlocksPointer;

    public Tween TintTo(Color color, float duration) =>
        Tweens.Of(this, static g => g.Color, static (g, v) => g.Color = v, color, duration, Color.Lerp).Targeting(this);

    /// <summary>Paints it in its object's own space. A run without a window never calls this.</summary>
    protected internal abstract void Paint(Painter painter);
}
