namespace SecondHelping.Content;

/// <summary>Gives a store tab the icon of its category, which the tab learns only after it has been built.</summary>
internal sealed class CategoryIcon(Image icon) : Component, IAnimated
{
    public void Animate()
    {
        icon.Sprite = Object.Get<StoreCategoryItem>().CategoryConfig.storeCategoryType switch
        {
            StoreCategoryType.Hairstyle => GameIcons.Hair,
            StoreCategoryType.Bottom => GameIcons.Trousers,
            _ => GameIcons.Store,
        };
        Enabled = false;
    }
}
