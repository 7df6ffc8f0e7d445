using static SDL.SDL3;

namespace SecondHelping.Desktop;

/// <summary>Holds frames to the target rate by sleeping, and measures them.</summary>
internal sealed class FramePacer
{
    private const long Second = 1_000_000_000;

    private long _last = Now;
    private long _due = Now;

    private static long Now => (long)SDL_GetTicksNS();

    /// <summary>
    /// Sleeps until the next frame is due, or not at all when the frame is not held to the rate, and says how many
    /// seconds have passed since the last.
    /// </summary>
    public float AwaitFrame(bool held = true)
    {
        // Counting from when the last was due evens out oversleeping; a late frame is not made up for.
        var now = Now;
        var rate = held ? Device.TargetFrameRate : 0;
        _due = Math.Max(now, _due + (rate > 0 ? Second / rate : 0));
        SDL_DelayNS((ulong)(_due - now));

        var elapsed = Now - _last;
        _last += elapsed;
        return (float)elapsed / Second;
    }
}
