namespace SecondHelping.Content;

/// <summary>Shrinks a popup's face away once a newer popup lands on it, so that the newer can be read.</summary>
internal sealed class MakingWay(Row face) : Component, IAnimated
{
    private const float Seconds = 0.1f;

    public void Animate()
    {
        var popups = Object.Parent!.Children;
        for (var i = Object.SiblingIndex + 1; i < popups.Count && Enabled; i++)
        {
            var apart = Vector2.Abs(popups[i].Frame.AnchoredPosition - Object.Frame.AnchoredPosition);
            if (Vector2.LessThanAll(apart, face.Object.Frame.Size))
            {
                face.Object.ScaleTo(0, Seconds);
                Enabled = false;
            }
        }
    }
}
