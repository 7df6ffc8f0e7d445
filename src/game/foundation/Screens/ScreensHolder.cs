namespace MyServices;

/// <summary>A layer of the UI root: the parent of the screens of these types.</summary>
public sealed class ScreensHolder : Component
{
    public required List<ScreenType> windowIDs { get; init; }
}
