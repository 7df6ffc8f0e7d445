namespace MyServices;

/// <summary>Puts one store item on a character.</summary>
public sealed class StoreCustomLogic
{
    private PlayerController? _playerController;

    public void SetPlayerController(PlayerController playerController) => _playerController = playerController;

    public void UseItem(AbstractStoreItemConfig item, StoreCategoryType category)
    {
        // Between two scenes there is nobody to dress; the next character puts on what is saved.
        if (!_playerController.IsAlive())
            return;

        var customization = _playerController.Modules.Get<PlayerCustomization>();
        if (category == StoreCategoryType.SkinColor)
            customization.ChangeSkinColor(item);
        else
            customization.EnableStoreItem(item, category);
    }
}
