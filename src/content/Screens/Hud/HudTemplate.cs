/*
 * Builds the level's HUD and hands its parts to an InGameScreen. Build lays out the whole tree
 * first and captures the widgets on the way, then aims the coin and key bursts at the pictures of
 * the two balances, and only then adds the screen and the tutorials that need it. The small
 * methods below it make single buttons and badges. The insets are public and build on one another
 * from the bottom edge upwards.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The level's HUD: balances and offers at the top; the sale, the foods and the menu below.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// Heights are counted from the bottom edge. The menu spans 10 to 144, the cards 174 to 370,
    /// and the sale starts at 174 + 196 + 6 = 376. SaleInset follows a change of the card's height
    /// by itself, but CardsInset is a plain number and has to be raised by hand if the menu grows.
    /// </summary>
    public const float Margin = 24;
    public const float MenuHeight = 134;
    public const float MenuInset = 10;
    public const float CardsInset = 174;
    public const float SaleInset = CardsInset + FoodCardTemplate.Height + 6;

    private const float Gap = 14;
    private const float SideInset = 190;

    /// <summary>
    /// Expects nothing to exist beforehand and returns the screen component, not the root object.
    /// </summary>
    public static InGameScreen Build()
    {
        // The shade at the bottom is turned over by the scale of -1, and the centred pivot makes
        // it turn in place. It starts CoverOverhang below the edge and is taller by as much, so
        // its top still meets SaleInset. The boosters' column has room for three: 3 * 156 + 2 * 36
        // = 540 of its 560. Coffee badge and battle button start inactive.
        var root = Group(
            "HUD",
            Skin(Skins.Fade, Palette.Ink.WithAlpha(0.6f)).AlongBottom(SaleInset + CoverOverhang, -CoverOverhang)
                .Pivoted(Anchor.Centre).Scaled(-1),
            UiEffects.SpeedLines().As(out var wind),
            new SceneObject("Mass popups").Sized(700, 400).At(Anchor.Centre, 0, -100).As(out var popups),
            GameWidgets.TappingArm().As(out var arm),
            GameWidgets.Balance(CurrencyType.Money).InBalanceSlot(0).As(out var money),
            GameWidgets.Balance(CurrencyType.Key).InBalanceSlot(1).As(out var keys),
            IconButton(Palette.Slate, Icons.Gear).At(Anchor.TopRight, -Margin, -Margin).As(out var settings),
            UiEffects.Stars().CentredAt(Anchor.TopLeft, 108, -SideInset - 80).As(out var rankBurst),
            RankButton().At(Anchor.TopLeft, Margin, -SideInset).As(out var rank).Holding(Badge().As(out var rankBadge)),
            CoffeeBadge().CentredAt(Anchor.TopLeft, 108, -470).Inactive().As(out var coffee),
            new Column { Spacing = 36, Alignment = Anchor.Top }.Sized(BoosterButtonTemplate.Side, 560)
                .At(Anchor.TopRight, -Margin - 12, -SideInset).As(out var boosters),
            SellButton(out var mass).At(Anchor.Bottom, 0, SaleInset).Pivoted(Anchor.Centre).As(out var sell),
            SellBubble().At(Anchor.BottomRight, -Margin, SaleInset).Pivoted(Anchor.Centre).As(out var bubble),
            new Row { Spacing = Gap }.AlongBottom(FoodCardTemplate.Height, CardsInset, Margin).As(out var cards),
            new Row { Spacing = Gap, SharesEvenly = true }.AlongBottom(MenuHeight, MenuInset, Margin).Holding(
                Menu(Palette.Blue, GameIcons.Upgrade, "Upgrade").As(out var upgrades)
                    .Holding(Badge("0").As(out var upgradesBadge)),
                Menu(Palette.Orange, GameIcons.Food, "Food").As(out var foods),
                Menu(Palette.Pink, GameIcons.Store, "Style").As(out var store)
                    .Holding(Badge("!").As(out var storeBadge)),
                Menu(Palette.Red, GameIcons.Battle, "Battle").PoppingIn(from: 0.5f).Inactive().As(out var battle)),
            UiEffects.Coins().CentredAt(Anchor.Bottom, 0, SaleInset + 70).As(out var coinBurst),
            UiEffects.Keys().As(out var keyBurst));

        (coinBurst.Destination, keyBurst.Destination) = (money.Picture.Object, keys.Picture.Object);
        // The list of foods sits on the row of cards itself and uses that row as its holder, so
        // the cards it makes are laid out there. Notification badges are passed twice, as the
        // object to show and, where they carry a text, as its caption. A new button that should
        // click has to be added to buttonsWithSound as well.
        var hud = root.Add(new InGameScreen
        {
            boosterItemsHolder = boosters.Object,
            massText = mass,
            sportObjectsList = cards.Object.Add(
                new SportObjectsList { foodItemPrefab = new(FoodCardTemplate.Build), holder = cards.Object }),
            massIncomeItemsBounds = popups.Frame,
            storeButton = store,
            upgradesButton = upgrades,
            battleButton = battle,
            foodInventoryButton = foods,
            settingsButton = settings,
            buttonsWithSound = [store, upgrades, battle, foods, settings, rank],
            leaderboardButton = rank,
            leaderBoardPlaceText = rank.Caption,
            leaderboardButtonNotif = rankBadge,
            upgradesNotif = upgradesBadge,
            upgradesNotifAmountText = upgradesBadge.Caption,
            storeNotif = storeBadge,
            storeNotifAmountText = storeBadge.Caption,
            resetHeightButton = sell,
            cofferBreakNotif = coffee.Object,
            coffeeBreakTimerText = coffee.Caption,
            sellMassAdItem = bubble,
            sellMassParticles = coinBurst,
            playerRewardKeyParticles = keyBurst,
            rankButtonEffect = rankBurst,
            speedTappingParticle = wind,
            boosterArm = arm,
        });
        // The tutorials are built from the finished screen, so they can come only after its fields
        // are set. Being added last, they also come after the rest of the HUD among its children.
        return hud.Holding(HudTutorials.Introduction(hud), HudTutorials.Battle(hud));
    }

    /// <summary>Places a counter where the HUD has its first or second, so that a popup's lies right over it.</summary>
    public static Image InBalanceSlot(this Image counter, int slot) => counter.At(Anchor.TopLeft, 58 + slot * 382, -46);

    /// <summary>
    /// Sets the height alone, since the row shares out the width evenly.
    /// </summary>
    private static Button Menu(Hue hue, Sprite icon, string text) => MenuButton(hue, icon, text, height: MenuHeight);

    /// <summary>
    /// Its width of 168 and the margin of 24 put its middle at 24 + 84 = 108, the number that Build
    /// uses to centre the star burst and the coffee badge on it. Change them together.
    /// </summary>
    private static Button RankButton() => BlankButton(Palette.Orange, 168, 176).Holding(
        Icon(GameIcons.Trophy, 120).At(Anchor.Top, 0, 8),
        Text("", 38, 148).At(Anchor.Bottom, 0, 17));

    /// <summary>
    /// As large as the rank button above it. Centred at -470, it begins 382 below the top, 16 under
    /// that button's lower end at 366.
    /// </summary>
    private static Image CoffeeBadge() => Card(168, 176).Holding(
        Icon(GameIcons.Coffee, 108).CentredAt(Anchor.Top, 0, -60).Rocking(6, 0.7f),
        Ink("", 38, 148).At(Anchor.Bottom, 0, 19));

    /// <summary>
    /// The number may grow to 200. Then the row takes 160 + 72 + 200 and two gaps of 12, together
    /// 456 of the button's 504.
    /// </summary>
    private static Button SellButton(out Label mass) => BlankButton(Palette.Green, 504, 140).Holding(
        new Row { Spacing = 12 }.Filling(bottom: 16).Holding(
            Text("SELL", 58, 160),
            Icon(GameIcons.Coin, 72),
            mass = Text("0", 56).Hugging(200)));

    /// <summary>
    /// The offer and its AdRewardButton sit on the same object as the button. Its caption, blank at
    /// first, is the text for the modifier, and the bar below is the one for the time.
    /// </summary>
    private static SellMassAdItem SellBubble() => BlankButton(Palette.Purple, 236, 140).As(out var button)
        .Holding(
            Amount(Icons.Play, "", 42, 200, Palette.Gain).At(Anchor.Top, 0, -16),
            Bar(Palette.Gold, 196, 30, out var time).At(Anchor.Bottom, 0, 28))
        .Object.Add(new SellMassAdItem
        {
            timeFillImage = time,
            modifierText = button.Caption,
            adRewardButton = button.Object.Add(new AdRewardButton()),
        });
}
