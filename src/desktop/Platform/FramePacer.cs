using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>Holds frames to the target rate by sleeping, and measures them.</summary>
internal sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long _last = Now;
    private long _due = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>Sleeps until the next frame is due, and says how many seconds have passed since the last.</summary>
    public float AwaitFrame()
    {
        // Counting from when the last was due evens out oversleeping; a late frame is not made up for.
        var now = Now;
        _due = Math.Max(now, _due + (Device.TargetFrameRate > 0 ? Second / Device.TargetFrameRate : 0));
        SDL_DelayNS((ulong)(_due - now));

        var elapsed = Now - _last;
        _last += elapsed;
        return (float)elapsed / Second;
    }
}
