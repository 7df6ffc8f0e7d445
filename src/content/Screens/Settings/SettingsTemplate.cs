/*
 * Builds the popup with a column of three like rows, and hands their toggles and the close button
 * to a SettingsScreen. Setting makes one row and passes its toggle back.
 */
using static SecondHelping.Look.Widgets;

namespace SecondHelping.Content;

/// <summary>The popup with the three switches.</summary>
internal static class SettingsTemplate
{
    private const float RowHeight = 164;
    private const float Gap = 20;

    /// <summary>
    /// The body is sized for exactly three rows and two gaps, 3 * 164 + 2 * 20 = 532. Another
    /// setting needs both counts raised.
    /// </summary>
    public static SettingsScreen Build() =>
        Popup(Palette.Slate, "Settings", 3 * RowHeight + 2 * Gap, out var close,
                new Column { Spacing = Gap }.Filling().Holding(
                    Setting(GameIcons.Sound, "Sound", out var sound),
                    Setting(GameIcons.Music, "Music", out var music),
                    Setting(GameIcons.Vibration, "Vibration", out var vibration)))
            .Add(new SettingsScreen
            {
                soundToggle = sound,
                musicToggle = music,
                vibrationToggle = vibration,
                closeButton = close,
            });

    private static Image Setting(Sprite icon, string name, out AnimatedToggle toggle)
    {
        // The toggle component sits on the switch's own object and is given that switch's button
        // and animator, so each row works apart from the others.
        var button = Switch(out var animator).At(Anchor.Right, -36);
        toggle = button.Object.Add(new AnimatedToggle { button = button, animator = animator });
        return Well(860, RowHeight).Holding(
            Icon(icon, 116).At(Anchor.Left, 30),
            Ink(name, 56, 400).Aligned(Anchor.Left).At(Anchor.Left, 176),
            button);
    }
}
