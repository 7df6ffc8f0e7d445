/*
 * Presses one settings switch and checks that only its own setting changes, and that the change
 * outlives a restart. The pressed index picks from both Switches and Settings, so the two must
 * list sound, music and vibration in the same order.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class SettingsScreenTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_switch_changes_its_own_setting_for_good_and_silently(int pressed)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var expected = Settings();
        expected[pressed] = !expected[pressed];
        var toggle = Switches(game)[pressed];
        var played = new List<AudioClip>();
        // Listening starts once the screen is open, so sounds of the opening click are not
        // recorded.
        Mixer.Current.ClipStarted.Add(Lifetime.Run, played.Add);

        game.Click(toggle.button);
        Assert.Equal(expected, Settings());
        Assert.DoesNotContain(Sounds.Pop, played);

        game.Restart();
        game.ReturnToLevel();
        Assert.Equal(expected, Switches(game).Select(toggle => toggle.IsOn));
    }

    private static AnimatedToggle[] Switches(TestGame game)
    {
        var screen = game.Open<SettingsScreen>(game.Hud.settingsButton);
        return [screen.soundToggle, screen.musicToggle, screen.vibrationToggle];
    }

    /// <summary>
    /// Mute flags are negated so that true means "on", as it does for the switches.
    /// </summary>
    private static bool[] Settings() =>
    [
        !AllServices.Get<AudioService>().IsSoundTypeMuted(SoundType.SFX),
        !AllServices.Get<AudioService>().IsSoundTypeMuted(SoundType.Music),
        AllServices.Get<HapticService>().State,
    ];
}
