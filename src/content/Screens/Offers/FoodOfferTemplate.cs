/*
 * Builds the popup for an AdFoodOfferScreen, with two dishes side by side and an ad button below.
 * Dish makes both from the same pattern and returns its blank picture, title and mass through a
 * tuple, which Build passes on for the screen to fill in.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The offer of the next food, beside the one that the player has.</summary>
public static class FoodOfferTemplate
{
    /// <summary>
    /// In a body 860 wide the dishes leave a gap from -90 to -10 about the centre, so the arrow
    /// sits at its middle, -50. Change a width and the arrow must move too.
    /// </summary>
    public static AdFoodOfferScreen Build() => Popup(
            Palette.Orange,
            "Still Hungry?",
            790,
            out var close,
            Ink("Skip ahead to the next dish!", 48, 860).At(Anchor.Top, 0, 8),
            Dish(Palette.Slate, 340, Palette.SoftInk, out var current).At(Anchor.Left, 0, 54),
            Dish(Palette.Gold, 440, Palette.Green.Lip, out var next).At(Anchor.Right, 0, 54),
            Icon(Icons.ArrowRight, 120).At(Anchor.Centre, -50, 60).Bobbing(10, 0, 0.8f),
            AdButton("Get it free", 640, 160).CentredAt(Anchor.Bottom, 0, 80).Pulsing(0.025f)
                .With(new AdRewardButton().As(out var accept)))
        .Add(new AdFoodOfferScreen
        {
            currentFoodImage = current.Icon,
            nextFoodImage = next.Icon.Rocking(),
            currFoodMassText = current.Mass,
            nextFoodMassText = next.Mass,
            currFoodTitleText = current.Title,
            nextFoodTitleText = next.Title,
            closeButton = close,
            adButton = accept,
        });

    /// <summary>
    /// Picture, mass text and height scale with the width, so the next dish looks larger all over:
    /// 440 gives a tile of 317 and a height of 515, against 245 and 398 for 340.
    /// </summary>
    private static Image Dish(Hue hue, float width, Color massColor, out (Image Icon, Label Title, Label Mass) parts)
    {
        var title = Ink("", 40, width - 36).At(Anchor.Top, 0, -18);
        var tile = Tile(hue, null, width * 0.72f);
        var mass = InkAmount(GameIcons.Mass, "", width * 0.13f, width - 36, massColor).At(Anchor.Bottom, 0, 12);
        parts = (tile.Picture, title, mass.Caption);
        return Well(width, width * 1.17f).Holding(title, tile.At(Anchor.Centre, 0, 4), mass);
    }
}
