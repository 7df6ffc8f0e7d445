namespace MorqToolKitIntegrations;

/// <summary>The swell of a pressed button of the rate dialog. Presses are ignored while it runs.</summary>
public sealed class RateUsScaleAnimation : Component
{
    private Tween? _sequence;

    public Signal AnimationComplete { get; } = new();

    public float _duration { get; init; } = 0.2f;

    public float _delay { get; init; }

    public float _scale { get; init; } = 1.1f;

    public Easing _ease { get; init; } = Ease.InOutQuad;

    public int _loops { get; init; } = 1;

    public void Play() => _sequence ??= Object.ScaleTo(_scale, _duration)
        .Eased(_ease)
        .After(_delay)
        .Looped(_loops, LoopStyle.BackAndForth)
        .OnComplete(Finish);

    private void Finish()
    {
        _sequence = null;
        AnimationComplete.Raise();
    }
}
