/*
 * Shows the title of one category and keeps its config for the store screen, which listens to the
 * button and tells each tab whether it is the chosen one.
 */
namespace UI.Screens;

/// <summary>The tab of one store category.</summary>
public sealed class StoreCategoryItem : Component
{
    private StoreScreenConfig _storeScreenConfig = null!;

    public required Button selectButton { get; init; }
    public required Label titleText { get; init; }

    public Button SelectButton => selectButton;

    public StoreCategoryConfig CategoryConfig { get; private set; } = null!;

    public void Init(StoreCategoryConfig categoryConfig)
    {
        _storeScreenConfig = AllServices.Config.uiGeneralConfig.storeScreenConfig;
        CategoryConfig = categoryConfig;
        titleText.Text = categoryConfig.title;
        selectButton.Interactable = true;
    }

    /// <summary>
    /// The chosen tab is the one that cannot be pressed.
    /// </summary>
    public void ChangeSelection(bool status) => selectButton.Interactable = !status;
}
