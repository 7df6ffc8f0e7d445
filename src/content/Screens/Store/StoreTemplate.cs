/*
 * Builds the store around a StoreScreen: a strip of skin colours at the right, and a panel at the
 * bottom with tabs, a shelf of items and two buttons. The holders start empty, and the screen
 * receives Tab, Cell and Swatch as factories to fill them. Some details wait until an item knows
 * what it stands for: CategoryIcon picks a tab's picture, and WardrobeCell dresses a cell as
 * locked, owned or passed by the roulette.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The fitting room's screen. Its upper half stays clear for the mannequin.</summary>
public static class StoreTemplate
{
    /// <summary>
    /// Three tabs of 320 side by side. A fourth category would not fit.
    /// </summary>
    private const float Width = 960;
    private const float TabWidth = 320;
    private const float TabHeight = 108;

    /// <summary>
    /// The pointer is added before the tabs so that it lies behind their captions, and it starts
    /// one tab left of the centre, over the first of three. The shelf's 466 is two rows of cells
    /// and a gap: 2 * 226 + 14.
    /// </summary>
    public static StoreScreen Build() => Group(
            "Store",
            BackButton().At(Anchor.TopLeft, 30, -30).As(out var back),
            GameWidgets.Balance(CurrencyType.Key, 260).At(Anchor.TopRight, -30, -50),
            Card(132, 680).At(Anchor.TopRight, -30, -190).SlidingIn(220, 0, delay: 0.15f).Holding(
                new Column { Spacing = 8 }.Filling(bottom: 14).As(out var swatches)),
            Panel(1044, 830).At(Anchor.Bottom, 0, 6).SlidingIn(0, -500).Holding(
                Well(Width + 12, TabHeight + 8).At(Anchor.Top, 0, -34).Holding(
                    Skin(Skins.Button(Palette.Pink)).Sized(TabWidth, TabHeight + 12)
                        .At(Anchor.Centre, -TabWidth, -4).As(out var pointer),
                    new Row().Filling().As(out var tabs)),
                Group(
                    "Shelf",
                    new Grid { Columns = 3, CellSize = new(312, 226), Spacing = 14 }.Filling().As(out var cells))
                    .AlongTop(466, inset: 168),
                BlankButton(Palette.Green, 580, 136).At(Anchor.BottomLeft, 40, 48).As(out var spin).Holding(
                    Icon(GameIcons.Dice, 100).At(Anchor.Left, 24, 8).Rocking(10, 1.4f),
                    Text("Spin", 56, 150).At(Anchor.Left, 130, 10),
                    Tag(Palette.Night, "", 256, 76, GameIcons.Key).At(Anchor.Right, -26, 7).As(out var price)),
                BlankButton(Palette.Purple, 368, 136).At(Anchor.BottomRight, -40, 48)
                    .With(new AdRewardButton().As(out var extraKeys)).Holding(
                        Icon(Icons.Play, 80).At(Anchor.Left, 30, 8),
                        Text("+", 54).At(Anchor.Left, 144, 10),
                        Text("", 54, 96).Aligned(Anchor.Left).At(Anchor.Left, 158, 10).As(out var extraAmount),
                        Icon(GameIcons.Keys, 88).At(Anchor.Right, -24, 8))))
        .Add(new StoreScreen
        {
            categoryItemPref = new(Tab),
            storeItemPref = new(Cell),
            skinColorItemPref = new(Swatch),
            backButton = back,
            extraMoneyButton = extraKeys,
            rouletteButton = spin,
            categoriesHolder = tabs.Object,
            itemsHolder = cells.Object,
            skinColorsHolder = swatches.Object,
            categoriesPointerRect = pointer.Object.Frame,
            rouletteButtonText = price.Caption,
            extraMoneyAmountText = extraAmount,
        });

    private static StoreCategoryItem Tab()
    {
        // The store icon only holds the place until CategoryIcon replaces it.
        var face = Amount(GameIcons.Store, "", 46, TabWidth - 36).At(Anchor.Centre, 0, 4);
        // The button has no skin of its own, so the pink pointer shows through from behind. It
        // also keeps its colours when disabled.
        var button = new Button { GreysWhenDisabled = false }.Sized(TabWidth, TabHeight).Holding(face);
        // CategoryIcon looks for the StoreCategoryItem on its own object, so the two must be added
        // to the same one.
        return button.With(new CategoryIcon(face.Picture)).Object
            .Add(new StoreCategoryItem { selectButton = button, titleText = face.Caption });
    }

    /// <summary>
    /// The stars stand outside "Face", because WardrobeCell punches the scale of Face alone and
    /// they should not jump with it. Their canvas lifts them to the Rewards layer, above
    /// neighbouring cells. The card has no sprite yet, since ChangeIconState chooses it by the
    /// item's state.
    /// </summary>
    private static StoreItem Cell() => new Button().As(out var button).PoppingIn(from: 0.7f).Holding(
            Group(
                "Face",
                Skin(null).Filling().As(out var card),
                Icon(null, 172).At(Anchor.Centre, 0, 6).As(out var icon),
                Icon(Icons.Lock, 60).At(Anchor.TopRight, -16, -16).As(out var padlock),
                Skin(Skins.Capsule(Palette.Night)).Sized(280, 56).At(Anchor.Bottom, 0, 26).Holding(
                    Icon(GameIcons.Medal(Palette.Gold), 68).At(Anchor.Left, 4, 4),
                    Text("", 34).Filling(left: 66, right: 18).As(out var rank)),
                Skin(Skins.Outline(Palette.Green)).Filling(left: -4, top: -4, right: -4).As(out var outline)
                    .Holding(Icon(Icons.Tick, 76).At(Anchor.TopRight, -8, -8).PoppingIn())).As(out var face),
            UiEffects.Stars().With(new Canvas { SortingOrder = UiLayers.Rewards }).As(out var celebration))
        .Object.Add(new WardrobeCell
        {
            selectButton = button,
            iconImage = icon,
            outline = outline.Object,
            rankText = rank,
            Face = face,
            Card = card,
            Padlock = padlock.Object,
            Celebration = celebration,
        });

    /// <summary>
    /// The circles are stacked from the back: ink of 90, then the colour at 78, which leaves a rim
    /// of 6. Only the colour is handed over as iconImage, so tinting it spares the rim and the
    /// gloss. The ring and its tick go together as the outline.
    /// </summary>
    private static SkinColorStoreItem Swatch() => new Button().As(out var button).Sized(98).Holding(
            Skin(Skins.Circle, Palette.Ink).Sized(90),
            Skin(Skins.Circle).Sized(78).As(out var colour),
            Skin(Skins.Glow).Sized(34, 24).At(Anchor.Centre, -14, 20).Turned(roll: 30),
            Skin(Skins.Ring, Palette.Green.Face).Sized(108).As(out var outline).Holding(
                Icon(Icons.Tick, 52).At(Anchor.BottomRight, 6, -4).PoppingIn()))
        .Object.Add(new SkinColorStoreItem { selectButton = button, iconImage = colour, outline = outline.Object });
}
