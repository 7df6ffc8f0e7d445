namespace Helpers;

/// <summary>Two small effects for screens.</summary>
public static class UIHelper
{
    /// <summary>The delay that stands for the configured wait of a decline button.</summary>
    public const float NoThanksDelay = -1;

    /// <summary>Hides an object now, and scales it back in after a delay.</summary>
    public static void DelayedShow(SceneObject obj, float delay, Easing ease)
    {
        if (delay == NoThanksDelay)
            delay = AllServices.Config.monetizationConfig.noThanksButtonDelay;

        var scale = obj.LocalScale;
        obj.LocalScale = Vector3.Zero;
        obj.ScaleTo(scale, 0.4f).Eased(ease).After(delay);
    }

    public static void SetupTextRectSize(Label text)
    {
        var frame = text.Object.Frame;
        frame.Size = frame.Size with { X = text.FontSize * 0.5f * text.Text.Length };
    }
}
