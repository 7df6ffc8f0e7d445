namespace SecondHelping.Engine;

/// <summary>
/// Marks a piece of interface that is painted opaque all over its rectangle, less a margin for its rounded corners,
/// so that the scene behind it need not be drawn.
/// </summary>
public sealed class SceneCover : Component
{
    /// <summary>How far in from each edge the piece is sure to be opaque, in its own units.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// The part of the screen that the piece hides, in screen units with y up; null while it is turned, clipped or
    /// faded, or lies on a canvas in the scene.
    /// </summary>
    public Rect? Hidden
    {
        get
        {
            if (!IsRunning || Object.FindAbove<Canvas>() is not { Root.Space: CanvasSpace.Screen })
                return null;
            if (Object.Find<Graphic>() is { Color.A: < 1 })
                return null;
            var context = UiContext.Of(Object);
            if (context is not { Alpha: >= 1, Clip: null, Matrix: { M12: 0, M21: 0 } } || context.IsCollapsed)
                return null;

            var bounds = Object.Frame.Bounds;
            var inset = Vector2.Min(new Vector2(Margin), bounds.Size / 2);
            var (min, max) = Canvas.ToScreen(Object, bounds.Min + inset, bounds.Max - inset);
            return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
        }
    }
}
