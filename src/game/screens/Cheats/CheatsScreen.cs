/*
 * Flips one global flag and redraws what depends on it: the label of its own button and, when the
 * level's HUD exists, the food cards there.
 */
namespace UI.Screens;

/// <summary>The tester's switch that makes food free.</summary>
public sealed class CheatsScreen : UIScreenAnimated
{
    public required Button freeItemsButton { get; init; }
    public required Label freeItemsButtonText { get; init; }

    public override ScreenType ScreenType => ScreenType.Cheats;

    public override void Initialize()
    {
        base.Initialize();
        freeItemsButton.Clicked.Add(this, OnFreeItemsPressed);
        UpdateFreeItemsPressedButton();
    }

    public void OnFreeItemsPressed()
    {
        // Flipped before the redraws, because the label and the cards' buy buttons read the new
        // value.
        GlobalVariables.cheatFreeItems = !GlobalVariables.cheatFreeItems;
        UpdateFreeItemsPressedButton();
        if (screensService.TryGet<InGameScreen>(ScreenType.InGameScreen, out var hud))
            hud.SportObjectsList.UpdateItems();
    }

    public void UpdateFreeItemsPressedButton() =>
        freeItemsButtonText.Text = "Free items: " + (GlobalVariables.cheatFreeItems ? "On" : "Off");
}
