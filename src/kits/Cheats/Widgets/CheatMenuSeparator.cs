/*
 * Shows the record's text as a heading, with no callback and nothing to click.
 */
namespace Module.CheatMenu;

/// <summary>A heading between rows.</summary>
public sealed class CheatMenuSeparator : Widget<CheatMenuSeparator.Data>
{
    public required Label text { get; init; }

    protected override void Show(Data data) => text.Text = data.text;

    public record Data(string text) : IWidgetData;
}
