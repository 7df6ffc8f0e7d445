/*
 * Fills a dropdown with the text of each item in the record, and passes the index of a choice to
 * the record's callback. The index counts from 0 in the order of listData.
 */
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

    /// <summary>
    /// Listening starts in the first frame, so a change raised while the row is being filled does
    /// not reach the callback.
    /// </summary>
    protected override void OnCreate() => this.AtFirstFrame(() => dropdown.Changed.Add(this, OnDropdownValueChanged));

    public class Data(Action<int>? callback, string textHeader, IEnumerable<object> listData) : IWidgetData
    {
        public Action<int>? callback { get; } = callback;

        public string textHeader { get; } = textHeader;

        /// <summary>
        /// Copied, so that a lazy sequence is run once and later changes to the source do not shift
        /// the indexes.
        /// </summary>
        public IReadOnlyList<object> listData { get; } = [.. listData];
    }
}
