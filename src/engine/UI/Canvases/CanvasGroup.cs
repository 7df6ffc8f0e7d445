namespace SecondHelping.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    private float _heldUntil = float.NegativeInfinity;

    /// <summary>How opaque it is. What has faded away still takes clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls inside ignore the pointer, but keep their looks and still block it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How long the controls inside take no press each time it is shown, as while a popup opens.</summary>
    public float OpeningSeconds { get; init; }

    /// <summary>Whether the controls inside take no press for the moment. They keep their looks and block.</summary>
    public bool IsHeld => Clock.UnscaledTime < _heldUntil;

    public Tween FadeTo(float alpha, float duration) =>
        Tweens.Of(this, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration, Tweens.MixFloats)
            .Targeting(this);

    /// <summary>Lets no control inside take a press for this many seconds from now.</summary>
    public void HoldClicks(float seconds) => _heldUntil = Clock.UnscaledTime + seconds;

    protected override void OnEnable()
    {
        if (OpeningSeconds > 0)
            HoldClicks(OpeningSeconds);
    }
}
