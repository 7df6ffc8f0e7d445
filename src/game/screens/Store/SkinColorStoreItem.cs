namespace UI.Screens;

/// <summary>The swatch of one skin colour.</summary>
public sealed class SkinColorStoreItem : StoreItem
{
    public override void Init(AbstractStoreItemConfig config, StoreCategoryConfig categoryConfig)
    {
        ItemConfig = config;
        if (config is not SkinColorStoreItemConfig skinColor)
        {
            // One misfiled item leaves its own swatch blank, and the rest of the screen as it should be.
            Log.Error($"{config.id} is no skin colour");
            return;
        }

        iconImage.Color = skinColor.color;
        UpdateItem();
    }

    public override void UpdateItem() => outline.Active = Store.IsItemActive(ItemConfig, StoreCategoryType.SkinColor);

    /// <summary>A swatch is never dimmed.</summary>
    public override void ChangeIconState(bool state)
    {
    }
}
