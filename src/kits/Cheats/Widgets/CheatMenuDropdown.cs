namespace Module.CheatMenu;

/// <summary>A row that hands over the index of whichever item is chosen from a list.</summary>
public sealed class CheatMenuDropdown : Widget<CheatMenuDropdown.Data>
{
    private readonly List<string> listNameOptions = [];

    public required Label headerText { get; init; }

    public required Dropdown dropdown { get; init; }

    public void OnDropdownValueChanged(int index) => currentData?.callback?.Invoke(index);

    protected override void Show(Data data)
    {
        headerText.Text = data.textHeader;
        listNameOptions.AddRange(data.listData.Select(item => $"{item}"));
        dropdown.SetOptions(listNameOptions);
    }

    protected override void OnCreate() => dropdown.Changed.Add(this, OnDropdownValueChanged);

    public record Data(Action<int>? callback, string textHeader, IEnumerable<object> listData) : IWidgetData
    {
        public IEnumerable<object> listData { get; } = [.. listData];
    }
}
