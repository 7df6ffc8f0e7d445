namespace UI.Screens;

/// <summary>The cell of one store item: a silhouette while it is locked, outlined while it is worn.</summary>
public class StoreItem : Component
{
    private static readonly Color Silhouette = Color.Black.WithAlpha(0.3f);

    private readonly StoreService _storeService = AllServices.Get<StoreService>();
    private readonly CurrencyService _currencyService = AllServices.Get<CurrencyService>();

    public required Button selectButton { get; init; }
    public required Image iconImage { get; init; }
    public required SceneObject outline { get; init; }

    /// <summary>Names the rank that earns the item. Its parent is hidden with it. A swatch has none.</summary>
    public Label? rankText { get; init; }

    public Button SelectButton => selectButton;

    public AbstractStoreItemConfig ItemConfig { get; set; } = null!;

    protected StoreService Store => _storeService;

    public virtual void Init(AbstractStoreItemConfig config, StoreCategoryConfig categoryConfig)
    {
        ItemConfig = config;
        iconImage.Sprite = config.icon;
        if (rankText is not null)
        {
            var needsRank = config.requiredRank > 0 && !Store.IsItemUnlocked(config);
            rankText.Text = needsRank ? $"Rank {config.requiredRank}" : "";
            rankText.Object.Parent!.Active = needsRank;
        }

        UpdateItem();
    }

    public virtual void UpdateItem()
    {
        outline.Active = Store.IsItemActive(ItemConfig, StoreCategoryType.Unknown);
        ChangeIconState(Store.IsItemUnlocked(ItemConfig));
    }

    public virtual void ChangeIconState(bool state) => iconImage.Color = state ? Color.White : Silhouette;
}
