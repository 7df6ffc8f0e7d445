namespace SecondHelping.Content;

/// <summary>Fades a mark of the score line with the tape that it slides down, and below the tape's start.</summary>
public sealed class TapeMark(CanvasGroup group, float tapeLength) : Component, IAnimated
{
    public void Animate()
    {
        var height = Object.Frame.AnchoredPosition.Y / tapeLength;
        group.Alpha = Maths.InverseLerp(-0.2f, -0.05f, height) * Maths.InverseLerp(1, 0.75f, height);
    }
}
