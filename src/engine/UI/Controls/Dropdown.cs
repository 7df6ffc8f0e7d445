namespace SecondHelping.Engine;

/// <summary>A choice of one text from a list that opens under it, in front of everything around it.</summary>
public sealed class Dropdown : Button
{
    private SceneObject? _popup;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Builds the open list: a layout group, placed in relation to the dropdown.</summary>
    public required Func<LayoutGroup> BuildList { get; init; }

    /// <summary>Builds the button of an option from its text and from whether it is the chosen one.</summary>
    public required Func<string, bool, Button> BuildOption { get; init; }

    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    /// <summary>Replaces the options and chooses the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Show(0);
    }

    internal override void OnClick()
    {
        var list = BuildList().Holding(Options.Select(OptionButton));
        var backdrop = new Button { IsBackdrop = true }.Filling(-Device.ScreenSize.Y);
        backdrop.Clicked.Add(this, Close);
        var order = Object.FindAbove<Canvas>()!.SortingOrder + 1;
        _popup = new Canvas { SortingOrder = order }.Filling().Holding(backdrop, list).Object.Spawn(Object);

        list.Settle();
        if (Canvas.ToScreen(list.Object, list.Object.Frame.Bounds.Min).Y is < 0 and var overhang)
            list.Object.Frame.AnchoredPosition -= new Vector2(0, overhang);
        base.OnClick();
    }

    protected override void OnDisable() => Close();

    private Button OptionButton(string text, int index)
    {
        var button = BuildOption(text, index == Value);
        button.Clicked.Add(this, () => Choose(index));
        return button;
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Show(index);
        Changed.Raise(index);
    }

    private void Show(int index) => (Value, Caption.Text) = (index, Options.ElementAtOrDefault(index) ?? "");

    private void Close() => _popup?.Destroy();
}
