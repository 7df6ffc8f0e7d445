/*
 * Builds a food's card for the HUD and the FoodItem that drives it. The card is a row that fits
 * its content: the facts, and beside them the "Buy" block. Hiding that block therefore narrows the
 * card without further code. Inside the block, a hook on the ad button resizes the money button.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>A food on the HUD. The card grows wider by its buy buttons when the food is for sale.</summary>
internal static class FoodCardTemplate
{
    /// <summary>
    /// HudTemplate also reads this, for the height of its row of cards and for the place of the
    /// sale above them.
    /// </summary>
    public const float Height = 196;

    private const float FactsWidth = 324;
    private const float GainWidth = 184;
    private const float BuyWidth = 306;
    private const float AdWidth = 112;
    private const float ButtonHeight = 144;

    public static InGameScreen.FoodItem Build()
    {
        // The width of 0 is only a start, as FitsContent takes it from the children: 324 for the
        // facts, and 306 more while "Buy" is shown. The image blocks the pointer, so a tap on the
        // card does not reach what lies behind it.
        var card = new Row { FitsContent = true, Padding = new Vector2(16, 0) }.Sized(0, Height)
            .With(new Image { Sprite = Skins.Card(Palette.Cream), BlocksPointer = true }).PoppingIn(from: 0.85f).Object
            .Holding(
                new SceneObject("Facts").Sized(FactsWidth, Height).Holding(
                    Ink("", 38, FactsWidth - 14).Aligned(Anchor.Left).At(Anchor.TopLeft, 10, -12).As(out var title),
                    Icon(null, 110).CentredAt(Anchor.BottomLeft, 66, 82).Rocking(4, 2.6f).As(out var icon),
                    new Column().Sized(GainWidth, 112).At(Anchor.BottomRight, -8, 28).Holding(
                        new Row { Alignment = Anchor.Left }.Sized(GainWidth, 60).Holding(
                            Ink("+", 50, 30, Palette.SoftInk),
                            Ink("", 50).Hugging(GainWidth - 30).As(out var mass)),
                        Bar(Palette.Orange, GainWidth, 36, out var bite).As(out var bar))),
                new SceneObject("Buy").Sized(BuyWidth, Height).As(out var buy).Holding(
                    Buy(Palette.Green, GameIcons.Coin, "", BuyWidth).At(Anchor.Left, 0, 5).As(out var buyWithMoney),
                    Buy(Palette.Purple, Icons.Play, "Free", AdWidth).At(Anchor.Right, 0, 5).Inactive()
                        .As(out var buyWithAd)));

        // The bar starts empty, whatever fill the widget comes with.
        bite.Fill = 0;
        // The ad button stands at the right edge and the money button at the left. While the ad is
        // offered, the money button shrinks to 306 - (112 + 6) = 188, which leaves a gap of 6;
        // once it is hidden, the button takes the full 306 again.
        buyWithAd.WhenShown(isOffered => buyWithMoney.Sized(BuyWidth - (isOffered ? AdWidth + 6 : 0), ButtonHeight));
        return card.Add(new InGameScreen.FoodItem
        {
            fillImage = bite,
            iconImage = icon,
            buyMoneyPriceText = buyWithMoney.Caption,
            strengthAmountText = mass,
            foodTitleText = title,
            activeObj = bar.Object,
            buyObj = buy,
            buyAdButton = buyWithAd.Object.Add(new AdRewardButton()),
            buyMoneyButton = buyWithMoney,
        });
    }

    /// <summary>Its icon stands over its caption, which leaves a long price the whole width.</summary>
    private static Button Buy(Hue hue, Sprite icon, string text, float width) =>
        BlankButton(hue, width, ButtonHeight).Holding(
            Icon(icon, 58).At(Anchor.Top, 0, -12),
            Text(text, 46).AlongBottom(58, inset: 21, margin: 16));
}
