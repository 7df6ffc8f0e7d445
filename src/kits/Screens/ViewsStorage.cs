namespace Module.Ui;

/// <summary>The templates of the screens that the manager can show.</summary>
public sealed record ViewsStorage(params Template<AnimatedScreen>[] animatorScreens)
{
    public const string AssetPath = $"{UiScreenManager.AssetFolder}/{nameof(ViewsStorage)}";
}
