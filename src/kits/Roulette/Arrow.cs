namespace MorqRoulette;

/// <summary>A needle that swings to and fro without end, and reports each slot that it comes to.</summary>
public sealed partial class Arrow : Component, IAnimated
{
    public const float FULLCIRCLE = 360;

    private const float FadeSeconds = 0.5f;

    private readonly List<int> _angleItems = [];
    private int? _currentStep;
    private Sequence? _sequence;
    private float _maxAngle;
    private float _minAngle;
    private bool _isEnabled;
    private Data? _data;
    private float startSimplePoint;
    private float endSimplePoint;
    private Routine? _swing;

    // The fade that ends in the swing, or the punch that ends in the stop.
    private Tween? _flourish;

    /// <summary>
    /// Raised with the slot's index. Slots are numbered in the order in which the needle first reaches them.
    /// </summary>
    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>What is seen of the needle. It slides on a track; on an arc the needle's own object turns.</summary>
    public required SceneObject _arrow { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    public bool isSimpleMode => Settings.angle == 0;

    private Data Settings => _data ?? throw new InvalidOperationException("The needle has not been set up.");

    private SceneObject _rectTransform => Object;

    public static float WrapAngle(float angle)
    {
        var rest = angle % FULLCIRCLE;
        return rest > FULLCIRCLE / 2 ? rest - FULLCIRCLE : rest;
    }

    public void Init(Data data)
    {
        DisableForce();
        if (data.slotsCount != _data?.slotsCount)
        {
            _angleItems.Clear();
            _currentStep = null;
        }

        _data = data;
        if (isSimpleMode)
        {
            endSimplePoint = data.rectSize.X / 2 - data.marginBorders;
            startSimplePoint = -endSimplePoint;
        }
        else
        {
            _maxAngle = WrapAngle(FULLCIRCLE - data.angleWithOffset / 2);
            _minAngle = WrapAngle(FULLCIRCLE + data.angleWithOffset / 2);
            _rectTransform.Turned(roll: _minAngle);
        }

        _arrow.Moved(isSimpleMode ? startSimplePoint : 0, data.offsetYarrow, 0);
        (_isEnabled, _canvasGroup.Alpha) = (true, 0);
        _flourish = _canvasGroup.FadeTo(1, FadeSeconds).OnComplete(() => _swing = StartRoutine(MoveArrow()));
    }

    /// <summary>Stops the needle with a punch.</summary>
    public void Disable()
    {
        StopMoving();
        _flourish = _arrow.PunchScale(_arrow.LocalScale * 1.011f, 0.3f).OnComplete(DisableForce);
    }

    /// <summary>Stops the needle where it is, at once.</summary>
    public void DisableForce()
    {
        StopMoving();
        _isEnabled = false;
        _swing?.Stop();
    }

    public IEnumerator<Wait> MoveArrow()
    {
        _sequence = Tweens.Sequence()
            .Append(SwingTo(isSimpleMode ? endSimplePoint : _maxAngle))
            .Append(SwingTo(isSimpleMode ? startSimplePoint : _minAngle));
        _sequence.Looped().TiedTo(this);
        yield return Wait.Seconds(Settings.duration);
    }

    // After the tweens, so that the slot that is lit is the one under the needle as it is drawn.
    void IAnimated.Animate()
    {
        if (!_isEnabled)
            return;
        if (isSimpleMode)
            DetectSlot();
        else
            DetectSlotRadial();
    }

    public void DetectSlotRadial() => Detect(WrapAngle(_rectTransform.LocalEuler.Z), Settings.angleWithOffset);

    public void DetectSlot() => Detect(_arrow.LocalPosition.X, Settings.rectSize.X - 2 * Settings.marginBorders);

    public int MapIndex()
    {
        var step = _currentStep ?? 0;
        if (!_angleItems.Contains(step))
            _angleItems.Add(step);
        return _angleItems.IndexOf(step);
    }

    private Tween SwingTo(float end) => isSimpleMode
        ? _arrow.MoveLocalTo(_arrow.LocalPosition with { X = end }, Settings.duration / 2)
        : _rectTransform.RotateLocalTo(Rotations.Euler(0, 0, end), Settings.duration / 2);

    private void StopMoving()
    {
        _sequence?.Kill();
        _flourish?.Kill();
        if (_data is not null)
            _canvasGroup.Alpha = 1;
    }

    private void Detect(float position, float span)
    {
        // An even number of slots has no middle one, so its steps leave out 0.
        var isEven = Settings.slotsCount % 2 == 0;
        var steps = position / (span / (isEven ? Settings.slotsCount - 1 : Settings.slotsCount));
        var step = (int)(isEven ? steps + (steps > 0 ? 1 : -1) : steps);
        if (step == _currentStep)
            return;
        _currentStep = step;
        OnValueChanged.Raise(MapIndex());
    }
}
