/*
 * Turns the garments and skin colours into the store's item configs and sorts them into four tabs.
 * Each Wardrobe makes its own garment items, keyed by id, and the tabs and the Rank properties
 * hand out those same objects, so a change to an item shows in both. The icons are shared between
 * wardrobes.
 */
namespace SecondHelping.Content;

/// <summary>One run's store items: the garments and the skin colours.</summary>
public sealed class Wardrobe
{
    /// <summary>
    /// A garment left out needs rank 0. The three listed here are the ones behind the Rank
    /// properties, so keep the two in step.
    /// </summary>
    private static readonly Dictionary<Garment, int> RequiredRanks = new()
    {
        [Garments.Crown] = 9600,
        [Garments.Breeches] = 8800,
        [Garments.Regalia] = 1,
    };

    /// <summary>
    /// Recolours the portrait in the Quiff's icon, which must therefore have one. Numbers start at
    /// 1, so the first colour gives "skin_1".
    /// </summary>
    private static readonly Sprite[] SkinIcons =
    [
        .. Cast.SkinColors.Select((color, index) =>
            Sprite.FromModel($"skin_{index + 1}", Garments.Quiff.Icon.Portrait! with { Tint = color })),
    ];

    /// <summary>
    /// Filled before the constructor body runs, which looks garments up in it. Two garments with
    /// one id would throw here.
    /// </summary>
    private readonly Dictionary<string, AbstractStoreItemConfig> _items =
        Garments.All.Select(ItemOf).ToDictionary(item => item.id);

    public Wardrobe() => Categories =
    [
        Category(StoreCategoryType.Hairstyle, "Hair"),
        Category(StoreCategoryType.Top, "Tops"),
        Category(StoreCategoryType.Bottom, "Bottoms"),
        Category(StoreCategoryType.SkinColor, "Skin", Cast.SkinColors.Zip(SkinIcons, SkinItem)),
    ];

    /// <summary>The pictures of every item, which the store shows a tab at a time.</summary>
    public static IEnumerable<Sprite> Icons => Garments.All.Select(garment => garment.Icon).Concat(SkinIcons);

    public List<StoreCategoryConfig> Categories { get; }

    public AbstractStoreItemConfig RankHairstyle => this[Garments.Crown];

    public AbstractStoreItemConfig RankBottom => this[Garments.Breeches];

    public AbstractStoreItemConfig RankTop => this[Garments.Regalia];

    /// <summary>
    /// Throws for a garment whose id is not among those in Garments.All.
    /// </summary>
    public AbstractStoreItemConfig this[Garment garment] => _items[garment.Id];

    private static AbstractStoreItemConfig ItemOf(Garment garment)
    {
        var (id, icon, rank) = (garment.Id, garment.Icon, RequiredRanks.GetValueOrDefault(garment));
        return garment.Category == StoreCategoryType.Hairstyle
            ? new HairstyleStoreItemConfig { id = id, icon = icon, bwIcon = icon.Grey, requiredRank = rank }
            : new OutfitStoreItemConfig { id = id, icon = icon, bwIcon = icon.Grey, requiredRank = rank };
    }

    private static AbstractStoreItemConfig SkinItem(Color color, Sprite icon) => new SkinColorStoreItemConfig
    {
        id = icon.Name,
        icon = icon,
        bwIcon = icon.Grey,
        skinMaterial = Cast.Material(color),
        color = color,
    };

    /// <summary>
    /// Index 0 makes the first item the default, so the order of Garments.All decides which garment
    /// each tab starts on.
    /// </summary>
    private static StoreCategoryConfig Category(
        StoreCategoryType type, string title, IEnumerable<AbstractStoreItemConfig> items) =>
        new() { storeCategoryType = type, title = title, defaultItemIndex = 0, items = [.. items] };

    private StoreCategoryConfig Category(StoreCategoryType type, string title) =>
        Category(type, title, Garments.All.Where(garment => garment.Category == type).Select(garment => this[garment]));
}
