using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>A food on the HUD. The card grows wider by its buy buttons when the food is for sale.</summary>
internal static class FoodCardTemplate
{
    public const float Height = 184;

    private const float TextWidth = 230;
    private const float ButtonWidth = 212;

    public static InGameScreen.FoodItem Build() =>
        new Row { FitsContent = true, Spacing = 6, Padding = new Vector2(16, 0) }.With(Skin(Skins.Card(Palette.Cream)))
            .Sized(0, Height).As(out var card)
            .Holding(
                new SceneObject("Picture").Sized(130, Height).Holding(
                    Icon(null, 136).At(Anchor.Centre, 0, 8).Rocking(4, 2.6f).As(out var icon)),
                new SceneObject("Facts").Sized(TextWidth, Height).Holding(
                    Paragraph("", TextWidth, 68, 38).Aligned(Anchor.Left).At(Anchor.TopLeft, 4, -14).As(out var title),
                    Icon(GameIcons.Mass, 44).At(Anchor.Left, 0, -8),
                    Ink("", 38, TextWidth - 52).Aligned(Anchor.Left).At(Anchor.Left, 52, -10).As(out var mass),
                    Bar(Palette.Orange, TextWidth, 30, out var bite).At(Anchor.Bottom, 0, 26).As(out var bar)),
                new SceneObject("Buy").Sized(ButtonWidth, Height).As(out var buy).Holding(
                    new Column().Filling(top: 8, bottom: 18).Holding(
                        Button(Palette.Green, "", ButtonWidth, 92, GameIcons.Coin).As(out var buyWithMoney),
                        AdButton("Free", ButtonWidth, 70).Inactive().As(out var buyWithAd))))
            .Object.Add(new InGameScreen.FoodItem
            {
                fillImage = Emptied(bite),
                iconImage = icon,
                buyMoneyPriceText = buyWithMoney.Caption,
                strengthAmountText = mass,
                foodTitleText = title,
                activeObj = bar.Object,
                buyObj = buy,
                buyAdButton = buyWithAd.Object.Add(new AdRewardButton()),
                buyMoneyButton = buyWithMoney,
            });

    private static Image Emptied(Image bar)
    {
        bar.Fill = 0;
        return bar;
    }
}
