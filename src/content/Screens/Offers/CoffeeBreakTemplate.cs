/*
 * Builds the popup and gives a CoffeeBreakScreen its ad button and the blank caption for the
 * number of keys. The rest is fixed decoration.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The notice of a coffee break and the keys that it pays.</summary>
public static class CoffeeBreakTemplate
{
    /// <summary>
    /// No close button is taken from Popup, so the screen is given only the ad button. The key tag
    /// spans 502 to 602 down, across the header's edge at 559 and clear of the text at 624.
    /// </summary>
    public static CoffeeBreakScreen Build() => Popup(
            Palette.Orange,
            "Coffee Break",
            890,
            Skin(GameIcons.Header(Palette.Teal)).Sized(860, 559).At(Anchor.Top).Holding(
                Sunburst(540),
                Icon(GameIcons.Coffee, 400).At(Anchor.Centre, -30, 30).Rocking(3, 2.6f),
                Icon(GameIcons.Doughnut, 170).At(Anchor.Centre, 220, -100).Bobbing(0, 8)),
            Tag(Palette.Night, "", 280, 100, GameIcons.Key).CentredAt(Anchor.Top, 0, -552).As(out var keys),
            Ink("Put your feet up. The keys are on us!", 44, 840).At(Anchor.Top, 0, -624),
            AdButton("Take a break", 640, 160).CentredAt(Anchor.Bottom, 0, 80).Pulsing(0.025f).As(out var rest))
        .Add(new CoffeeBreakScreen { showInterButton = rest, keysAmountText = keys.Caption });
}
