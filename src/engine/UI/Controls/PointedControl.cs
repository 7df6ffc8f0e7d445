namespace SecondHelping.Engine;

/// <summary>
/// A control that is set to wherever the pointer presses or drags, and so keeps drags from a list around it.
/// </summary>
public abstract class PointedControl : Control, IDragListener
{
    /// <summary>The rectangle that the pointer's place is measured in.</summary>
    private protected abstract SceneObject? Area { get; }

    void IDragListener.OnDrag(Vector2 delta) => OnPress();

    internal override void OnPress()
    {
        if (!IsUsable || Area is not { Frame.Bounds: var bounds } area)
            return;
        var share = (Canvas.FromScreen(area, Pointer.Position) - bounds.Min) / bounds.Size;
        OnPointedAt(Vector2.Clamp(share, Vector2.Zero, Vector2.One));
    }

    /// <param name="share">The pointer's place, in fractions of the area.</param>
    private protected abstract void OnPointedAt(Vector2 share);
}
