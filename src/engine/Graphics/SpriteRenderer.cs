namespace SecondHelping.Engine;

/// <summary>Draws a sprite in the scene, centred in its object's xy plane and read from the -z side.</summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>How many units of a sprite's native size make one unit of the object's space.</summary>
    public const float SpriteUnits = 100;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Tween FadeTo(float alpha, float duration) =>
        Tweens.Of(this, static s => s.Color.A, static (s, v) => s.Color = s.Color.WithAlpha(v), alpha, duration,
            Tweens.MixFloats).Targeting(this);
}
