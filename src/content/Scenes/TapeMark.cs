namespace SecondHelping.Content;

/// <summary>
/// Fades a mark of the score line with the tape that it slides down, below the tape's start, and under a hint of the
/// HUD, which a faded tag would otherwise peep out from behind.
/// </summary>
public sealed class TapeMark(CanvasGroup group, float tapeLength, SceneObject tag) : Component, IAnimated
{
    public void Animate()
    {
        var height = Object.Frame.AnchoredPosition.Y / tapeLength;
        group.Alpha = Maths.InverseLerp(-0.2f, -0.05f, height) * Maths.InverseLerp(1, 0.75f, height) * Uncovered();
    }

    /// <summary>1 while nothing covers the tag, down to 0 once something covers half of it.</summary>
    private float Uncovered()
    {
        var share = 1f;
        foreach (var cover in World.Running<ScoreLineCover>())
        {
            var (a, b) = (OnScreen(tag), OnScreen(cover.Object));
            var across = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X);
            var upright = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);
            if (across > 0 && upright > 0 && a.Size.Y > 0)
                share = MathF.Min(share, Maths.InverseLerp(0.5f, 0, upright / a.Size.Y));
        }

        return share;
    }

    private static Rect OnScreen(SceneObject element)
    {
        var bounds = element.Frame.Bounds;
        var (a, b) = Canvas.ToScreen(element, bounds.Min, bounds.Max);
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
