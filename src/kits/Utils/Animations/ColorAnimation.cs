/*
 * Plays a colour between the preset's two ends through the caller's setter.
 */
namespace Module.Utils;

/// <summary>A preset for a colour.</summary>
public sealed class ColorAnimation() : ValueAnimation<Color>(Color.White)
{
    public void Play(Action<Color> setter, object? handler, Action? callback = null, bool isReversed = false)
    {
        var (start, end) = Ends(isReversed);
        // The start is captured at the call, so changing beginValue during the delay does not
        // affect this tween.
        Timed(Tweens.Value(() => start, setter, end, duration), handler, callback);
    }
}
