/*
 * Holds the two ends that typed presets tween between, equal until they are set.
 */
namespace Module.Utils;

/// <summary>A preset that leads from one value to another.</summary>
public abstract class ValueAnimation<T>(T initial) : CommonAnimation
{
    public T beginValue { get; set; } = initial;

    public T endValue { get; set; } = initial;

    public void SetupData(ValueAnimation<T> other)
    {
        // Without base, this call would pick the same overload again and recurse without end.
        base.SetupData(other);
        (beginValue, endValue) = (other.beginValue, other.endValue);
    }

    /// <summary>
    /// Only the ends swap: 0 to 1 becomes 1 to 0, under the same curve.
    /// </summary>
    private protected (T Start, T End) Ends(bool isReversed) =>
        isReversed ? (endValue, beginValue) : (beginValue, endValue);
}
