/*
 * Holds the row records in display order, together with the two signals that carry the alpha
 * sliders' values. A slider's callback raises a signal and the canvas that listens applies the
 * value, so the content needs no reference to the panel. The canvas reads the records while it is
 * initialised, so a project adds its rows before that.
 */
namespace Module.CheatMenu;

/// <summary>The rows of a cheat panel. A project derives from it and adds its own after the default ones.</summary>
public abstract class CheatContent
{
    private readonly List<IWidgetData> _data;

    /// <summary>
    /// The button's delegate binds to the subclass's override, which runs only on a click.
    /// </summary>
    protected CheatContent() => _data =
    [
        new CheatMenuSeparator.Data("Default"),
        new CheatMenuButton.Data(OnUnlockAll, "Unlock all"),
        new CheatMenuButton.Data(OnClearPrefs, "Clear progress"),
        new CheatMenuSlider.Data(AlphaCheatButton, "Alpha cheat button", minValue: 0, maxValue: 1, currentValue: 1),
        new CheatMenuSlider.Data(AlphaCheatMenu, "Alpha cheat menu", minValue: 0, maxValue: 1, currentValue: 1),
        new CheatMenuSeparator.Data("Project"),
    ];

    public Signal<float> OnShouldSetOpenButtonAlpha { get; } = new();

    public Signal<float> OnShouldSetCheatPanelAlpha { get; } = new();

    public IReadOnlyList<IWidgetData> data => _data;

    public void AddWidget(IWidgetData record) => _data.Add(record);

    public abstract void OnUnlockAll();

    public void OnClearPrefs()
    {
        Preferences.Clear();
        Device.Quit();
    }

    public void AlphaCheatButton(float alpha) => OnShouldSetOpenButtonAlpha.Raise(alpha);

    public void AlphaCheatMenu(float alpha) => OnShouldSetCheatPanelAlpha.Raise(alpha);
}
