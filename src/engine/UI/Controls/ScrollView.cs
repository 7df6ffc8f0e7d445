namespace SecondHelping.Engine;

/// <summary>
/// A window on content larger than itself, moved by dragging or by the wheel. Content that is pulled past its end
/// springs back; content that is too small to scroll rests at the top left.
/// </summary>
public sealed class ScrollView : Clip, IDragListener, IAnimated
{
    private const float WheelStep = 160;
    private const float Friction = 3.5f;
    private const float Spring = 14;
    private const float PullResistance = 0.4f;

    private bool _isDragging;
    private float _draggedThisFrame;
    private float _speed;

    /// <summary>The child that is moved, by its anchored position.</summary>
    public required ISceneElement Content { get; init; }

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; init; }

    /// <summary>
    /// Whether it glides on after a drag and answers the wheel. Turn it off where something snaps it.
    /// </summary>
    public bool Glides { get; init; } = true;

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>The move that would bring the content back within its limits.</summary>
    private float WayBack
    {
        get
        {
            var (view, content) = (Object.Frame.Bounds, Content.Object.Frame);
            var toLow = (view.Min - content.LocalPosition - content.Bounds.Min)[Axis];
            var toHigh = (view.Max - content.LocalPosition - content.Bounds.Max)[Axis];
            if (toHigh > toLow)
                return Horizontal ? toLow : toHigh;
            return Math.Clamp(0, toHigh, toLow);
        }
    }

    /// <summary>Shows the bottom or the right end of the content at once.</summary>
    public void ScrollToEnd()
    {
        Content.Object.Find<LayoutGroup>()?.Settle();
        Jump(Content.Object.Frame.Size[Axis] * (Horizontal ? -1 : 1));
    }

    void IDragListener.OnDragBegin() => (_isDragging, _speed) = (true, 0);

    void IDragListener.OnDrag(Vector2 delta)
    {
        var before = Canvas.FromScreen(Object, Pointer.Position - delta);
        var way = (Canvas.FromScreen(Object, Pointer.Position) - before)[Axis];
        _draggedThisFrame = way * WayBack < 0 ? way * PullResistance : way;
        Move(_draggedThisFrame);
    }

    void IDragListener.OnDragEnd() => _isDragging = false;

    void IAnimated.Animate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_isDragging)
        {
            if (Glides && seconds > 0)
                _speed = float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f);
            _draggedThisFrame = 0;
            return;
        }

        var back = WayBack;
        _speed *= MathF.Abs(_speed) < 5 ? 0 : MathF.Exp(-seconds * (back == 0 ? Friction : 2 * Spring));
        Move(_speed * seconds + (MathF.Abs(back) < 0.5f ? back : back * (1 - MathF.Exp(-seconds * Spring))));
    }

    internal void Turn(float notches)
    {
        if (Glides)
            Jump(notches * (Horizontal ? WheelStep : -WheelStep));
    }

    private void Jump(float way)
    {
        _speed = 0;
        Move(way);
        Move(WayBack);
    }

    private void Move(float way) => Content.Object.Frame.AnchoredPosition += Vector2.Zero.WithElement(Axis, way);
}
