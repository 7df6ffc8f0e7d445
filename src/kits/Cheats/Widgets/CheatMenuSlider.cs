/*
 * Shows a slider with its limits and present value, and passes each change to the record's
 * callback. Show sets the controls from the record, and listening starts only in the first frame.
 */
namespace Module.CheatMenu;

/// <summary>A row that hands over a number as it is slid. Its toggle keeps it to whole numbers.</summary>
public sealed class CheatMenuSlider : Widget<CheatMenuSlider.Data>
{
    public required Label headerText { get; init; }

    public required Slider slider { get; init; }

    public required Toggle toggle { get; init; }

    public required Label minValueText { get; init; }

    public required Label maxValueText { get; init; }

    public required Label currentValueText { get; init; }

    public void OnSliderValueChanged(float value)
    {
        // The label and the callback both read the slider rather than the argument, so they agree
        // on the value.
        ShowValue();
        currentData?.callback?.Invoke(slider.Value);
    }

    public void OnToggleValueChanged(bool on) => slider.WholeNumbers = on;

    protected override void Show(Data data)
    {
        // The range goes first, so that the value is set against this row's limits and not the
        // earlier ones.
        slider.SetRange(data.minValue, data.maxValue);
        (slider.Value, toggle.IsOn) = (data.currentValue, false);
        (headerText.Text, minValueText.Text, maxValueText.Text) =
            (data.textHeader, $"{data.minValue:0.0}", $"{data.maxValue:0.0}");
        ShowValue();
    }

    /// <summary>
    /// Waiting for the first frame keeps the starting value from being reported as if the user had
    /// slid to it.
    /// </summary>
    protected override void OnCreate() => this.AtFirstFrame(() =>
    {
        slider.Changed.Add(this, OnSliderValueChanged);
        toggle.Changed.Add(this, OnToggleValueChanged);
    });

    private void ShowValue() => currentValueText.Text = $"{slider.Value:0.00}";

    public record Data(Action<float>? callback, string textHeader, float minValue, float maxValue, float currentValue)
        : IWidgetData;
}
