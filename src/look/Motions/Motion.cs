namespace SecondHelping.Look;

/// <summary>Poses its object by the real time since it was shown, so it moves on in a paused game.</summary>
/// <param name="pose">Given the object's resting position and the seconds that have passed.</param>
internal sealed class Motion(Action<Vector2, float> pose, float duration = float.PositiveInfinity)
    : Component, IAnimated
{
    private Vector2 _rest;
    private float _seconds;

    public void Animate()
    {
        if (_seconds < duration)
            pose(_rest, _seconds = MathF.Min(_seconds + Clock.UnscaledDelta, duration));
    }

    protected override void OnCreate() => _rest = Object.Frame.AnchoredPosition;

    protected override void OnEnable() => pose(_rest, _seconds = 0);
}
