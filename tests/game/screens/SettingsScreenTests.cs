namespace SecondHelping.Tests;

public sealed class SettingsScreenTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_switch_changes_its_own_setting_for_good(int pressed)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var expected = Settings();
        expected[pressed] = !expected[pressed];

        game.Click(Switches(game)[pressed].button);
        Assert.Equal(expected, Settings());

        game.Restart();
        game.ReturnToLevel();
        Assert.Equal(expected, Switches(game).Select(toggle => toggle.IsOn));
    }

    private static AnimatedToggle[] Switches(TestGame game)
    {
        var screen = game.Open<SettingsScreen>(game.Hud.settingsButton);
        return [screen.soundToggle, screen.musicToggle, screen.vibrationToggle];
    }

    private static bool[] Settings() =>
    [
        !AllServices.Get<AudioService>().IsSoundTypeMuted(SoundType.SFX),
        !AllServices.Get<AudioService>().IsSoundTypeMuted(SoundType.Music),
        AllServices.Get<HapticService>().State,
    ];
}
