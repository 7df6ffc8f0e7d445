namespace MorqToolKitIntegrations;

/// <summary>A preset for one tween of an object's scale.</summary>
public sealed class ScaleAnimationSettings
{
    public float Duration { get; init; } = 0.2f;

    public float Delay { get; init; }

    public Vector3 Scale { get; init; } = new(1.1f);

    public Easing Ease { get; init; } = SecondHelping.Engine.Ease.InOutQuad;

    public int Loops { get; init; } = 1;

    /// <summary>Plays once, whatever <see cref="Loops"/> says.</summary>
    internal Tween Play(SceneObject target) => target.ScaleTo(Scale, Duration).Eased(Ease).After(Delay);
}
