namespace Module.Utils;

/// <summary>A preset for a position, a scale or any other vector.</summary>
public sealed class VectorAnimation() : ValueAnimation<Vector3>(Vector3.Zero)
{
    public void SetupBeginValue(Vector3 value) => beginValue = value;

    public void SetupEndValue(Vector3 value) => endValue = value;

    public float CalculateDuration(float speed) =>
        speed == 0 ? float.MaxValue : Vector3.Distance(beginValue, endValue) / speed;

    /// <param name="link">The tween stops when this is destroyed.</param>
    public Tween Play(
        Action<Vector3> setter,
        object? handler,
        Action? callback = null,
        bool isReversed = false,
        SceneObject? link = null)
    {
        var (start, end) = Ends(isReversed);
        var tween = Timed(Tweens.Value(() => start, setter, end, duration), handler, callback);
        return link is null ? tween : tween.TiedTo(link);
    }
}
