/*
 * Chooses the template for a row by the type of its record. A new kind of row needs a parameter
 * here, a case in GetWidget and a template in CheatTemplates.Panel. The parameters share one type,
 * so the compiler does not notice two that are swapped.
 */
namespace Module.CheatMenu;

/// <summary>The template for each kind of row.</summary>
public sealed record WidgetsContainer(
    Template<Widget> cheatMenuButton,
    Template<Widget> cheatMenuInputField,
    Template<Widget> separator,
    Template<Widget> cheatMenuSlider,
    Template<Widget> cheatMenuDropdown,
    Template<Widget> cheatMenuColorPicker)
{
    public Template<Widget>? GetWidget(IWidgetData record)
    {
        var template = record switch
        {
            CheatMenuButton.Data => cheatMenuButton,
            CheatMenuInputField.Data => cheatMenuInputField,
            CheatMenuSeparator.Data => separator,
            CheatMenuSlider.Data => cheatMenuSlider,
            CheatMenuDropdown.Data => cheatMenuDropdown,
            CheatMenuColorPicker.Data => cheatMenuColorPicker,
            _ => null,
        };
        // The caller gets null as well as the warning, and has to skip the record.
        if (template is null)
            Log.Warning($"{CheatMenuCanvas.LogPrefix}No implementation for data={record.GetType().Name}");
        return template;
    }
}
