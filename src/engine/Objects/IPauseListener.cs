namespace SecondHelping.Engine;

/// <summary>A component that hears when the application is paused (true) and resumed (false).</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}
