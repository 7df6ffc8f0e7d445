namespace UI.Screens;

/// <summary>The swatch of one skin colour.</summary>
public sealed class SkinColorStoreItem : StoreItem
{
    public override void Init(AbstractStoreItemConfig config, StoreCategoryConfig categoryConfig)
    {
        ItemConfig = config;
        iconImage.Color = ((SkinColorStoreItemConfig)config).color;
        UpdateItem();
    }

    public override void UpdateItem() => outline.Active = Store.IsItemActive(ItemConfig, StoreCategoryType.SkinColor);

    /// <summary>A swatch is never dimmed.</summary>
    public override void ChangeIconState(bool state)
    {
    }
}
