namespace Module.Ui;

/// <summary>The triggers that the views' animators answer to.</summary>
public static class AnimationKeys
{
    public static class Screen
    {
        public const string Show = "Show";
        public const string Hide = "Hide";
    }
}
