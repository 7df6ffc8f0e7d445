/*
 * Builds the demonstration's canvas in code and returns the component that drives it. The layout
 * comes first and hands out its two labels and the ad button; the component is then created around
 * them, the click is wired, and the component is attached to the canvas last.
 */
using SecondHelping.Look;

namespace MorqToolKitIntegrations;

/// <summary>The screen of the toolkit's demonstration.</summary>
public static class ExampleTemplate
{
    public static ExampleObserverTest Build()
    {
        var canvas = new Canvas().Holding(
            Widgets.Skin(null, Palette.Blue.Face).Filling(),
            Widgets.Popup(
                Palette.Teal,
                "Toolkit sample",
                height: 720,
                Widgets.Paragraph("Click anywhere to start a level, and again to complete it.", 800, 160)
                    .At(Anchor.Top),
                Widgets.Well(860, 260).At(Anchor.Top, 0, -190).Holding(
                    Widgets.Ink("No level yet", 68, 800).As(out var level),
                    Widgets.Ink("", 36, 800, Palette.SoftInk).At(Anchor.Bottom, 0, 20).As(out var cooldown)),
                Widgets.AdButton("Rewarded ad", 600).At(Anchor.Bottom, 0, 60).As(out var ad)));
        // The three widgets are required members, so the layout must exist before this line.
        var example = new ExampleObserverTest { _rw = ad, _levelText = level, _cooldownText = cooldown };

        // Grey would hide the tint that shows the closed callback.
        ad.GreysWhenDisabled = false;
        // The click only asks for the ad; the button's look changes from the ad's callbacks.
        ad.Clicked.Add(example, example.showRW);
        canvas.With(example);
        return example;
    }
}
