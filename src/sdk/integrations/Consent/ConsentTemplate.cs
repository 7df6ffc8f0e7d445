/*
 * Builds the dialog as a popup and hands its two buttons to a UserConsentUI, which gives them
 * their actions once it is set up.
 */
using SecondHelping.Look;

namespace MorqToolKitIntegrations;

/// <summary>The looks of the consent dialog.</summary>
internal static class ConsentTemplate
{
    private const string Question =
        "This game shows ads and counts how it is played. By continuing, you accept our privacy policy.";

    // Draws the eye to the one answer that the dialog waits for.
    private static UniversalScaleAnimation Pulse => new()
    {
        _playOnEnable = true,
        _duration = 0.7f,
        _scale = 1.06f,
        _loops = Tween.Endlessly,
    };

    public static UserConsentUI Build()
    {
        // The panel is 860 + 180 = 1040 tall; the body's insets of 110 and 70 leave the content
        // 860. The sunburst and the shield share one anchor and offset, so move them together.
        var popup = Widgets.Popup(
            Palette.Blue,
            "Your privacy",
            height: 860,
            Widgets.Sunburst(360, Palette.Blue.Glow).CentredAt(Anchor.Top, 0, -140),
            Widgets.Icon(Icons.Shield, 220).CentredAt(Anchor.Top, 0, -140).Bobbing(0, 6),
            Widgets.Paragraph(Question, 800, 240, 44).At(Anchor.Top, 0, -290),
            Widgets.Button(Palette.Green, "Continue", 520).At(Anchor.Bottom, 0, 140).As(out var accept).With(Pulse),
            Widgets.QuietButton("Privacy policy", 520).At(Anchor.Bottom).As(out var policy));
        return ToolkitDialog.Holding(new UserConsentUI { _continue = accept, _privacyPolicy = policy }, popup);
    }
}
