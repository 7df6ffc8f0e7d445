/*
 * Shows a colour picker with two buttons that both end in the record's callback. Apply sends the
 * picker's present colour, while reset first puts the default colour back and then sends that.
 * Moving the picker alone calls nothing.
 */
namespace Module.CheatMenu;

/// <summary>A row that hands over a colour when it is applied or reset.</summary>
public sealed class CheatMenuColorPicker : Widget<CheatMenuColorPicker.Data>
{
    public required ColorPicker colorPicker { get; init; }

    public required Label text { get; init; }

    public required Button resetButton { get; init; }

    public required Button applyButton { get; init; }

    public void InvokeCallback() => currentData?.callback?.Invoke(colorPicker.Color);

    public void ResetButton_OnClick()
    {
        // Without a record the picker keeps its colour, and the call below does nothing.
        colorPicker.Color = currentData?.defaultColor ?? colorPicker.Color;
        InvokeCallback();
    }

    protected override void Show(Data data) => text.Text = data.text;

    protected override void OnCreate()
    {
        applyButton.Clicked.Add(this, InvokeCallback);
        resetButton.Clicked.Add(this, ResetButton_OnClick);
    }

    public record Data(Action<Color>? callback, string text, Color defaultColor) : IWidgetData;
}
