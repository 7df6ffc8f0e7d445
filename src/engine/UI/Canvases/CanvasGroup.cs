namespace SecondHelping.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>How opaque it is. What has faded away still takes clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls inside ignore the pointer, but keep their looks and still block it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) =>
        Tweens.Of(this, static g => g.Alpha, static (g, v) => g.Alpha = v, alpha, duration, Tweens.MixFloats)
            .Targeting(this);
}
