using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>A food on the HUD. The card grows wider by its buy buttons when the food is for sale.</summary>
internal static class FoodCardTemplate
{
    public const float Height = 196;

    private const float TextWidth = 230;
    private const float ButtonWidth = 212;

    public static InGameScreen.FoodItem Build()
    {
        var card = new Row { FitsContent = true, Spacing = 6, Padding = new Vector2(16, 0) }.Sized(0, Height)
            .With(new Image { Sprite = Skins.Card(Palette.Cream), BlocksPointer = true }).PoppingIn(from: 0.85f).Object
            .Holding(
                new SceneObject("Picture").Sized(130, Height).Holding(
                    Icon(null, 130).At(Anchor.Centre, 0, 8).Rocking(4, 2.6f).As(out var icon)),
                new SceneObject("Facts").Sized(TextWidth, Height).Holding(
                    Ink("", 38, TextWidth - 12).Aligned(Anchor.Left).At(Anchor.TopLeft, 4, -18).As(out var title),
                    Icon(GameIcons.Mass, 50).At(Anchor.Left, 0, 2),
                    Ink("", 44, TextWidth - 68).Aligned(Anchor.Left).At(Anchor.Left, 56).As(out var mass),
                    Ink("per bite", 26, 120, Palette.SoftInk).Aligned(Anchor.Left).At(Anchor.BottomLeft, 56, 31),
                    Bar(Palette.Orange, TextWidth - 4, 36, out var bite).At(Anchor.BottomLeft, 0, 31).As(out var bar)),
                new SceneObject("Buy").Sized(ButtonWidth, Height).As(out var buy).Holding(
                    new Column { Spacing = -2 }.Filling(bottom: 14).Holding(
                        Button(Palette.Green, "", ButtonWidth, 92, GameIcons.Coin).As(out var buyWithMoney),
                        AdButton("Free", ButtonWidth, 72).Inactive().As(out var buyWithAd))));

        bite.Fill = 0;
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
}
