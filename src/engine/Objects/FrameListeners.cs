namespace SecondHelping.Engine;

/// <summary>A component that is called once a frame, after the clicks and before the tweens.</summary>
public interface IFrameListener
{
    void OnFrame();
}

/// <summary>A component that moves things after the tweens have run: an animator, particles, a billboard.</summary>
public interface IAnimated
{
    void Animate();
}

/// <summary>A component that hears when the application is paused (true) and resumed (false).</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
