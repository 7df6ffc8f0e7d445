namespace Module.Utils;

/// <summary>A preset for a number whose begin value is read only once the delay is over.</summary>
public sealed class NumberAnimation() : ValueAnimation<float>(0)
{
    public void Play(Action<float> setter, object? handler, Action? callback = null) =>
        Timed(Tweens.Value(() => beginValue, setter, endValue, duration), handler, callback);
}
