namespace SecondHelping.Content;

/// <summary>Brings a moon or a planet out as the sky darkens.</summary>
internal sealed class NightLight(SpriteRenderer picture, Atmosphere air) : Component, IAnimated
{
    public void Animate() => picture.Color = Color.White.WithAlpha(Maths.SmoothStep(0.2f, 0.36f, air.Night));
}
