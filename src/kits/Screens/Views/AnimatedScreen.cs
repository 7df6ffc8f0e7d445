/*
 * Adds to an animated view the buttons' set-up and removal, a key and a place in the stack.
 * ViewsSorter writes SortingOrder and PositionZ, which take effect only when it calls
 * ApplySortableSettings.
 */
namespace Module.Ui;

/// <summary>A whole-screen view, which the manager shows by its key and stacks.</summary>
public abstract class AnimatedScreen : AnimatedView, ISortableView
{
    public RectFrame Rect => Object.Frame;

    public override string ShowKey => AnimationKeys.Screen.Show;

    public override string HideKey => AnimationKeys.Screen.Hide;

    public SortableViewType SortableType => SortableViewType.Screen;

    public int SortingOrder { get; set; }

    public float PositionZ { get; set; }

    public abstract string ScreenKey { get; }

    public override void Show()
    {
        base.Show();
        InitializeButtons();
    }

    /// <summary>
    /// Lets go of the buttons before the fade starts. Hide with a callback comes through here too,
    /// as it calls this override.
    /// </summary>
    public override void Hide()
    {
        DeinitializeButtons();
        base.Hide();
    }

    public virtual void ApplySortableSettings()
    {
        // Replaces Z alone and keeps X and Y.
        Object.Position = Object.Position with { Z = PositionZ };
        mainCanvas.SortingOrder = SortingOrder;
    }

    protected abstract void InitializeButtons();

    protected abstract void DeinitializeButtons();
}
