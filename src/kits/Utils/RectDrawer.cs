namespace Module.Utils;

/// <summary>A rectangle for an editor to show while its object is selected. The game does not draw it.</summary>
public sealed class RectDrawer : Component
{
    public Rect rect { get; set; }

    public Color rectColor { get; set; }
}
