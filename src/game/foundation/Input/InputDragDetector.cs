/*
 * Tracks one press at a time through Tick, which is to be called once a frame. A press stores its
 * start; holding compares the distance from it with the threshold, and either begins a drag or
 * rules one out until the next press. During a drag each tick records the movement, and the
 * release ends it.
 */
namespace MyServices;

public enum InputAxis
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>Turns a press into a drag along one axis, once it has moved further than a threshold in pixels.</summary>
public sealed class InputDragDetector(InputService inputService, float dragThreshold, InputAxis inputAxis)
{
    private Vector2 _initPos;
    private Vector2 _prevPos;
    private Vector2 _delta;
    private bool _canDetect = true;
    /// <summary>
    /// Set when the press first went the other way; only a new press clears it.
    /// </summary>
    private bool _stopDetect;

    public Signal OnBeganDrag { get; } = new();

    public Signal OnEndedDrag { get; } = new();

    public bool OnDrag { get; private set; }

    /// <summary>The last frame's movement while a drag is in progress.</summary>
    public Vector2 DragAmount => OnDrag ? _delta : Vector2.Zero;

    public void ChangeDetection(bool newStatus) => _canDetect = newStatus;

    public void Tick()
    {
        if (_canDetect)
            Detect();
    }

    private void Detect()
    {
        var position = inputService.GetInputPos();
        if (inputService.WasClicked)
        {
            _initPos = _prevPos = position;
            _stopDetect = false;
        }
        else if (inputService.IsHold && OnDrag)
        {
            _delta = position - _prevPos;
            _prevPos = position;
        }
        else if (inputService.IsHold && !_stopDetect)
        {
            TryBeginDrag(Vector2.Abs(position - _initPos));
        }
        else if (inputService.WasReleased)
        {
            // Raised before OnDrag is cleared, so listeners still see the drag as in progress.
            if (OnDrag)
                OnEndedDrag.Raise();
            OnDrag = false;
        }
    }

    private void TryBeginDrag(Vector2 distance)
    {
        var (main, other) = inputAxis == InputAxis.Horizontal ? (distance.X, distance.Y) : (distance.Y, distance.X);
        // The main axis is tested first, so it wins when both pass the threshold.
        if (main > dragThreshold)
        {
            OnBeganDrag.Raise();
            OnDrag = true;
            // The previous position is still that of the press, so the next delta includes the
            // distance covered to reach the threshold.
            _delta = Vector2.Zero;
        }
        else if (other > dragThreshold)
        {
            _stopDetect = true;
        }
    }
}
