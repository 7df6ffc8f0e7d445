namespace SecondHelping.Engine;

/// <summary>Turns the pointer into presses, clicks and drags of the frontmost piece of interface under it.</summary>
public static class UiEvents
{
    private const float DragThreshold = 20;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>While off, the interface still blocks the pointer but does not react to it.</summary>
    public static bool Enabled
    {
        get => Run.Value.Enabled;
        set => Run.Value.Enabled = value;
    }

    /// <summary>
    /// Whether something blocks the pointer. During a touch it answers from before this frame's clicks ran, so a
    /// click that closes a popup is not taken for a tap on what lay behind it.
    /// </summary>
    public static bool IsPointerOverUi => UnderPointer is not null;

    /// <summary>
    /// Whether the pointer is over something that a click would work now: not one that still waits after it came into
    /// sight, which lets a press go.
    /// </summary>
    public static bool WantsHandCursor =>
        Enabled && UnderPointer?.Find<Control>() is { IsUsable: true, IsSettling: false, IsBackdrop: false };

    private static SceneObject? UnderPointer =>
        Pointer.Phase == TouchPhase.None ? HitAt(Pointer.Position) : Run.Value.Touched;

    /// <summary>The object that would stop a press at this point of the screen, or null.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => HitTest.At(screenPoint);

    internal static void Dispatch() => Log.Guard(Run.Value, static state => state.Dispatch());

    private sealed class State
    {
        private Control? _pressed;
        private IDragListener? _dragged;
        private bool _isDragging;
        private Vector2 _dragFrom;
        private long _pressedInFrame;

        public bool Enabled { get; set; } = true;

        public SceneObject? Touched { get; private set; }

        public void Dispatch()
        {
            WatchSettling();
            Touched = Pointer.Phase == TouchPhase.None ? null : HitAt(Pointer.Position);
            if (!Enabled || Pointer.Phase == TouchPhase.Cancelled)
                Release(clicks: false);
            else if (Pointer.Phase == TouchPhase.Began)
                Press();
            else if (Pointer.Phase == TouchPhase.Moved)
                Move();
            else if (Pointer.Phase == TouchPhase.Ended)
                Release(clicks: true);

            if (Enabled && Pointer.Wheel != 0)
                UnderPointer?.FindAbove<ScrollView>()?.Turn(Pointer.Wheel);
        }

        private void Press()
        {
            (_dragged, _dragFrom) = (Touched?.FindAbove<IDragListener>(), Pointer.Position);
            var control = Touched?.Find<Control>();
            _pressed = control is { TakesPress: true } ? control : null;
            if (control is { IsUsable: true, IsSettling: true })
                control.Refuse();
            _pressedInFrame = Clock.Frame;
            _pressed?.IsPressed = true;
            _pressed?.OnPress();
        }

        private void Move()
        {
            _pressed?.IsPressed = _pressed.Object == Touched;
            if (_dragged is not Component { IsRunning: true })
                return;

            var delta = Pointer.Position - _dragFrom;
            if (!_isDragging)
            {
                if (delta.Length() < DragThreshold)
                    return;
                _pressed?.IsPressed = false;
                (_pressed, _isDragging) = (null, true);
                _dragged.OnDragBegin();
            }

            _dragFrom = Pointer.Position;
            _dragged.OnDrag(delta);
        }

        private void Release(bool clicks)
        {
            var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
            (_pressed, _dragged, _isDragging) = (null, null, false);
            pressed?.IsPressed = false;
            if (dragged is Component { IsDestroyed: false })
                dragged.OnDragEnd();
            // A press that began before the control came into sight was aimed at something else.
            if (clicks && pressed is { TakesPress: true } && pressed.Object == Touched
                && pressed.AppearedInFrame < _pressedInFrame)
            {
                pressed.OnClick();
            }
        }

        private static void WatchSettling()
        {
            foreach (var control in World.Running<Control>())
            {
                if (control.SettleSeconds > 0)
                    control.Watch();
            }
        }
    }
}
