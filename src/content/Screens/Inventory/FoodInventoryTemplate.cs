/*
 * Composes the menu as a tree of widgets and hands its working parts to a FoodInventoryScreen.
 * Build lays out the wallpaper, header, sideways scroller and row of dots, and captures with
 * As(out ...) the parts that the screen must reach later. Page, Cell and Dot are passed as
 * factories rather than finished objects, so nothing is made of them until the screen asks, and it
 * has pagesHolder and circlesHolder to put them in. A cell is built with all its states at once,
 * and its FoodItem receives the objects that tell them apart.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The full-screen menu of all foods, nine to a page.</summary>
internal static class FoodInventoryTemplate
{
    private const float PageWidth = 1080;
    /// <summary>
    /// Three cells and two gaps of 14 take 3 * 332 + 28 = 1024 of the page's 1080. Past a width of
    /// 350 three no longer fit.
    /// </summary>
    private const float CellWidth = 332;
    private const float CellHeight = 468;
    private const float TagWidth = CellWidth - 44;

    public static FoodInventoryScreen Build()
    {
        // The row fits its content, so the width to scroll grows with each page added to it.
        var pages = new Row { FitsContent = true }.AlongLeft(0);
        var root = Group(
            "Food inventory",
            Backdrops.Wallpaper(Palette.Orange, GameIcons.Food, GameIcons.Doughnut).Filling(bottom: -CoverOverhang),
            BalancePanelTemplate.Build("Food").As(out var header),
            new ScrollView { Content = pages, Horizontal = true, Glides = false }
                .Filling(top: 176, bottom: 160).Holding(pages).As(out var view),
            new Row { Spacing = 18 }.AlongBottom(44, 104).As(out var dots),
            Text("Drag across for more", 42).At(Anchor.Bottom, 0, 30).Bobbing(10, 0));

        // Init waits until the header has been created, instead of running while the tree is still
        // being put together.
        header.WhenCreated(_ => header.Init(manualUpdateCurrency: false));
        return root.Add(new FoodInventoryScreen
        {
            foodItemPref = new(Cell),
            pagesHolder = pages.Object,
            pagePrefab = new(Page),
            closeButton = header.BackButton,
            foodPagesScroll = root.Add(new FoodPagesScroll
            {
                foodItemsScrollRect = view.Object.Frame,
                pagesHolderRect = pages.Object.Frame,
                scrollingThreshold = 0,
            }),
            circlePref = new(Dot),
            circlesHolder = dots.Object,
        });
    }

    private static SceneObject Page() =>
        new Grid { CellSize = new Vector2(CellWidth, CellHeight), Columns = 3, Spacing = 14 }
            .AlongLeft(PageWidth).Object;

    /// <summary>
    /// The face is inset by 6, which leaves 32 of the 44 and an ink rim. Only the face is handed
    /// over, so recolouring it keeps the rim.
    /// </summary>
    private static CircleItem Dot() => Skin(Skins.Circle, Palette.Ink).Sized(44)
        .Holding(Skin(Skins.Circle).Filling(6).As(out var face))
        .Object.Add(new CircleItem { circleImage = face });

    private static FoodInventoryScreen.FoodItem Cell()
    {
        // The whole cell is the select button. The buy button's group lets the pointer through, so
        // a press on the price reaches the cell beneath.
        var cell = new Button().With(Skin(Skins.Card(Palette.Cream))).Sized(CellWidth, CellHeight).Holding(
            Well(TagWidth, 224).At(Anchor.Top, 0, -22).Holding(
                Icon(null, 208).Rocking(3, 3, Dice.Decoration.Next()).As(out var icon)),
            Ink("", 38, CellWidth - 30).At(Anchor.Top, 0, -248).As(out var name),
            InkAmount(GameIcons.Mass, "", 40, TagWidth, Palette.Green.Lip).At(Anchor.Top, 0, -300).As(out var mass),
            Footer(Palette.Blue, "Select").As(out var choose),
            Group(
                "In hand",
                Footer(Palette.Teal, "Eating", Icons.Tick),
                Skin(Skins.Outline(Palette.Teal)).Filling(-8)).As(out var active),
            Button(Palette.Green, "", TagWidth, 84, GameIcons.Coin).At(Anchor.Bottom, 0, 26)
                .With(new CanvasGroup { BlocksPointer = false }).As(out var buy),
            Group(
                "Locked",
                Skin(Skins.Rounded, Palette.Slate.Lip.WithAlpha(0.45f)).Filling(5, 5, 5, 12),
                Footer(Palette.Night, "Locked", Icons.Lock)).As(out var locked));

        // All four footers share one place at the bottom, so "Select" has to give way whenever
        // another of them shows.
        choose.HiddenUnder(active, buy, locked);
        return cell.Object.Add(new FoodInventoryScreen.FoodItem
        {
            selectButton = cell,
            buyButton = buy,
            iconImage = icon,
            nameText = name,
            massText = mass.Caption,
            priceText = buy.Caption,
            lockedObj = locked,
            buyObj = buy.Object,
            activeObj = active,
        });
    }

    /// <summary>
    /// Keep the size and place in step with the buy button in Cell, which stands in the same spot.
    /// </summary>
    private static Image Footer(Hue hue, string text, Sprite? icon = null) =>
        Skin(Skins.Button(hue)).Sized(TagWidth, 84).At(Anchor.Bottom, 0, 26)
            .Holding(Amount(icon, text, 38, TagWidth - 40).At(Anchor.Centre, 0, 6));
}
