/*
 * Shows the record's text on a button and runs its callback on each click. The record is read at
 * the time of the click, so a null callback, or no record, does nothing.
 */
namespace Module.CheatMenu;

/// <summary>A row that does something when it is clicked.</summary>
public sealed class CheatMenuButton : Widget<CheatMenuButton.Data>
{
    public required Button button { get; init; }

    public required Label text { get; init; }

    public void InvokeCallback() => currentData?.callback?.Invoke();

    protected override void Show(Data data) => text.Text = data.text;

    protected override void OnCreate() => button.Clicked.Add(this, InvokeCallback);

    public record Data(Action? callback, string text) : IWidgetData;
}
