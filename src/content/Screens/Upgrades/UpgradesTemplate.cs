/*
 * Builds the popup with an empty column and gives an UpgradesScreen the Row factory to fill it.
 * Row lays out every state of an upgrade in one place, with the coin button, the ad button and the
 * "MAX" tag all at the right, and hands them to an UpgradeItem. Value makes the number and unit
 * pairs for both the current and the next level. The introduction's hand points at the first row
 * through FirstBuyButton, a fixed point that has to follow any change of layout here.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The popup with one row for each of the two upgrades.</summary>
internal static class UpgradesTemplate
{
    private const float RowHeight = 250;
    private const float Gap = 24;
    /// <summary>
    /// Also sets where the arrow and the next value begin, at 234 + 140 = 374 and 290 + 140 = 430,
    /// so a wider value pushes both along.
    /// </summary>
    private const float ValueWidth = 140;

    /// <summary>A point of the first row's buy button, from the middle of the screen.</summary>
    public static Vector2 FirstBuyButton => new(352, 84);

    /// <summary>
    /// Room for two rows and one gap, 2 * 250 + 24 = 524. The balance is added to the popup itself,
    /// outside the column of rows.
    /// </summary>
    public static UpgradesScreen Build() =>
        Popup(Palette.Blue, "Upgrades", 2 * RowHeight + Gap, out var close,
                new Column { Spacing = Gap }.Filling().As(out var rows))
            .Holding(GameWidgets.Balance(CurrencyType.Money).InBalanceSlot(0))
            .Add(new UpgradesScreen
            {
                upgradeItemPrefab = new(Row),
                upgradeItemsHolder = rows.Object,
                closeButton = close,
            });

    private static UpgradeItem Row()
    {
        // The ad button has the size and place of the coin button and starts inactive, so that the
        // two don't overlap at first. The stars are centred at 122, the middle of the tile: 24 +
        // 196 / 2.
        var row = Well(860, RowHeight).Object.Holding(
            Tile(Palette.Blue, null, 196).At(Anchor.Left, 24).As(out var tile),
            Ink("", 48, 340).Aligned(Anchor.Left).At(Anchor.Left, 240, 44).As(out var title),
            Value(Palette.SoftInk, out var value, out var unit).At(Anchor.Left, 240, -36),
            Group(
                "Next level",
                Icon(Icons.ArrowRight, 44).At(Anchor.Left, 234 + ValueWidth, -36),
                Value(Palette.Green.Lip, out var nextValue, out var nextUnit).At(Anchor.Left, 290 + ValueWidth, -36),
                InkAmount(GameIcons.Coin, "", 46, 240).At(Anchor.Right, -24, 66).As(out var price))
                .As(out var next),
            Button(Palette.Green, "Buy", 240, 120).At(Anchor.Right, -24, -36).As(out var buy),
            AdButton("Free", 240, 120).At(Anchor.Right, -24, -36).Inactive().As(out var buyWithAd),
            Tag(Palette.Gold, "MAX", 240, 92, GameIcons.Crown).At(Anchor.Right, -24).As(out var max),
            UiEffects.Stars().With(new Canvas { SortingOrder = UiLayers.Rewards }).CentredAt(Anchor.Left, 122)
                .As(out var burst));

        // The arrow field gets the whole "Next level" group, so hiding it takes the next value and
        // the price along. Both units are passed together, as they belong to the same upgrade.
        return row.Add(new UpgradeItem
        {
            iconBgImage = tile,
            iconImage = tile.Picture,
            titleText = title,
            currValueText = value,
            nextValueText = nextValue,
            valueTypeTexts = [unit, nextUnit],
            priceText = price.Caption,
            moneyUpgradeButton = buy,
            adUpgradeButton = buyWithAd.Object.Add(new AdRewardButton()),
            maxLevel = max.Object,
            arrow = next,
            upgradedParticles = burst,
        });
    }

    /// <summary>
    /// The labels hug their text up to 104 and 32, so the unit follows right after a short number.
    /// At their widest they take 136 of the 140.
    /// </summary>
    private static Row Value(Color color, out Label number, out Label unit) =>
        new Row { Alignment = Anchor.Left }.Sized(ValueWidth, 60).Holding(
            number = Ink("", 42, color: color).Hugging(104),
            unit = Ink("", 42, color: color).Hugging(32));
}
