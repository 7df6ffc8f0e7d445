namespace SecondHelping.Engine;

/// <summary>A rectangle that is clicked by a press and a release on it, and dips in between.</summary>
public class Button : Control
{
    private const float PressedScale = 0.93f;
    private const float SecondsDown = 0.05f;
    private const float SecondsUp = 0.2f;

    public Signal Clicked { get; } = new();

    /// <summary>
    /// The scale that it is painted at. It rises from the full dip, so even the shortest tap is seen.
    /// </summary>
    internal float Dip
    {
        get
        {
            var progress = (Clock.UnscaledTime - PressChangedAt) / (IsPressed ? SecondsDown : SecondsUp);
            if (IsBackdrop || (!IsPressed && progress >= 1))
                return 1;
            return float.Lerp(1, PressedScale, IsPressed ? Maths.Clamp01(progress) : 1 - Ease.OutQuad(progress));
        }
    }

    internal override void OnClick() => Clicked.Raise();
}
