namespace SecondHelping.Engine;

/// <summary>A component that moves things after the tweens have run: an animator, particles, a billboard.</summary>
public interface IAnimated
{
    void Animate();
}
