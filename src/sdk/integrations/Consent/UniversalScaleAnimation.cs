namespace MorqToolKitIntegrations;

/// <summary>A pulse of an object's scale, for the toolkit's dialogs.</summary>
public sealed class UniversalScaleAnimation : Component
{
    private Tween? _sequence;
    private Vector3 _startScale;

    public Signal OnAnimationComplete { get; } = new();

    public bool _playOnEnable { get; init; }

    public float _duration { get; init; } = 1;

    public float _delay { get; init; }

    public float _scale { get; init; } = 1.1f;

    public Easing _ease { get; init; } = Ease.InOutQuad;

    public int _loops { get; init; } = 1;

    /// <summary>Pulses from the present scale. An earlier pulse is left running.</summary>
    public void Play()
    {
        _startScale = Object.LocalScale;
        _sequence = Object.ScaleTo(_scale, _duration)
            .Eased(_ease)
            .After(_delay)
            .Looped(_loops, LoopStyle.BackAndForth)
            .OnComplete(OnAnimationComplete.Raise);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Stops the last pulse, at the scale that it started from.</summary>
    public void Rewind()
    {
        if (_sequence is null)
            return;
        _sequence.Kill();
        Object.LocalScale = _startScale;
    }

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }
}
