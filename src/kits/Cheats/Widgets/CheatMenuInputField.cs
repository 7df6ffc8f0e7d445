/*
 * Passes the typed text to the record's callback when the apply button is clicked, and not while
 * it is being typed. The record's content type is set on the field, and the text goes over as a
 * plain string.
 */
namespace Module.CheatMenu;

/// <summary>A row that hands over a typed text when it is applied.</summary>
public sealed class CheatMenuInputField : Widget<CheatMenuInputField.Data>
{
    public required InputField inputField { get; init; }

    public required Button applyButton { get; init; }

    public required Label headerText { get; init; }

    public void InvokeCallback() => currentData?.callback?.Invoke(inputField.Text);

    protected override void Show(Data data) =>
        (headerText.Text, inputField.ContentType) = (data.text, data.contentType);

    protected override void OnCreate() => applyButton.Clicked.Add(this, InvokeCallback);

    public record Data(Action<string>? callback, string text, ContentType contentType) : IWidgetData;
}
