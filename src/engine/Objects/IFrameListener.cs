namespace SecondHelping.Engine;

/// <summary>A component that is called once a frame, after the clicks and before the tweens.</summary>
public interface IFrameListener
{
    void OnFrame();
}
