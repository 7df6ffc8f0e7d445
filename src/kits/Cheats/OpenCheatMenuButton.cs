namespace Module.CheatMenu;

/// <summary>Lets the button that opens the panel be dragged out of the way.</summary>
public sealed class OpenCheatMenuButton : Component, IDragListener
{
    public required Canvas canvas { get; init; }

    public required Button button { get; init; }

    private RectFrame rectTransform => Object.Frame;

    public void OnDragBegin() => button.Interactable = false;

    public void OnDrag(Vector2 delta) => rectTransform.AnchoredPosition += delta / canvas.ScaleFactor;

    public void OnDragEnd() => button.Interactable = true;
}
