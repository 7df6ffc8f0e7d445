/*
 * Fills three toggles from the audio and haptic services when the screen opens, and writes all
 * three back whenever one of them changes. The audio service stores whether a sound type is muted,
 * while a toggle stores whether it is on, so those two values are negated in both directions.
 */
namespace UI.Screens;

/// <summary>The switches for sound, music and vibration.</summary>
public sealed class SettingsScreen : UIScreenAnimated
{
    private AudioService _audioService = null!;
    private HapticService _hapticService = null!;

    public required AnimatedToggle musicToggle { get; init; }
    public required AnimatedToggle soundToggle { get; init; }
    public required AnimatedToggle vibrationToggle { get; init; }
    public required Button closeButton { get; init; }

    public override ScreenType ScreenType => ScreenType.Settings;

    public override void Initialize()
    {
        base.Initialize();
        _audioService = AllServices.Get<AudioService>();
        _hapticService = AllServices.Get<HapticService>();
        foreach (var toggle in new[] { soundToggle, musicToggle, vibrationToggle })
            toggle.ValueChanged.Add(this, _ => ApplySettingsToData());
        closeButton.Clicked.Add(this, CloseItself);

        // Init raises no ValueChanged, so the handlers added above save nothing while the later
        // toggles still hold their default of false.
        soundToggle.Init(!_audioService.IsSoundTypeMuted(SoundType.SFX));
        musicToggle.Init(!_audioService.IsSoundTypeMuted(SoundType.Music));
        vibrationToggle.Init(_hapticService.State);
    }

    public void ApplySettingsToData()
    {
        _hapticService.ChangeState(vibrationToggle.IsOn);
        _audioService.SetMute(SoundType.SFX, !soundToggle.IsOn);
        _audioService.SetMute(SoundType.Music, !musicToggle.IsOn);
    }
}
