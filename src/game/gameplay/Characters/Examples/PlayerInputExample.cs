/*
 * Turns pointer movement between frames into steering. GetDelta keeps the last position and the
 * recent deltas, so a skipped frame makes the next delta cover both.
 */
namespace Player;

/// <summary>Steers by how far across the viewport the pointer has just moved.</summary>
public sealed class PlayerInputExample : PlayerInput
{
    private const int DeltasCount = 2;

    private readonly InputService _inputService;
    private readonly Queue<float> _deltas = new([0]);
    private readonly Camera _camera;
    private float _prevHorPos;

    /// <exception cref="InvalidOperationException">The scene has no main camera to steer by.</exception>
    public PlayerInputExample(InputService inputService)
    {
        _inputService = inputService;
        screenWidth = Device.ScreenSize.X;
        _camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera to steer by.");
    }

    public override bool IsAccelerating => _inputService.IsHold;

    public override bool StopAccelerating => _inputService.WasReleased;

    public override float GetDelta()
    {
        var position = _camera.ScreenToViewport(new Vector3(_inputService.GetInputPos(), 0)).X;
        // Starts from the place of the press: after a release at 0.8, a press at 0.2 gives 0 and
        // not -0.6.
        if (_inputService.WasClicked)
        {
            _prevHorPos = position;
            _deltas.Clear();
        }

        if (_inputService.IsHold)
        {
            AddDelta(position - _prevHorPos);
            _prevHorPos = position;
        }

        // Without this the last delta would go on steering after the release.
        if (_inputService.WasReleased)
            Clear();
        // Average throws on an empty sequence, so an empty queue counts as 0.
        return _deltas.DefaultIfEmpty().Average() * Clock.Delta;
    }

    public override void Clear()
    {
        _deltas.Clear();
        AddDelta(0);
    }

    private void AddDelta(float delta)
    {
        _deltas.Enqueue(delta);
        // Trims on reaching the count: with [0.1] held, adding 0.3 leaves [0.3].
        if (_deltas.Count >= DeltasCount)
            _deltas.Dequeue();
    }
}
