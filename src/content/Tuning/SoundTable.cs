/*
 * Lists the game's sounds with their volumes, as looping music made by Theme or as short effects
 * made by Effect. Several clips may share one type, as the bites and the battle themes do, each
 * with an entry of its own. The loudest theme is at 0.24 and the quietest effect at 0.55.
 */
namespace SecondHelping.Content;

/// <summary>The mix: effects stand clearly above the music.</summary>
internal static class SoundTable
{
    public static SoundPackConfig Build() => new()
    {
        soundsPerSecond = 12,
        audioClipConfigs =
        [
            Theme(SoundClipType.MainTheme, Sounds.MainTheme, 0.24f),
            .. Sounds.Bites.Select(bite => Effect(SoundClipType.Eating, bite, 0.6f, wobble: 0.1f)),
            Effect(SoundClipType.Sell, Sounds.Sale, 0.65f),
            Effect(SoundClipType.Shop, Sounds.Chime, 0.55f),
            Effect(SoundClipType.Button, Sounds.Pop, 0.6f, wobble: 0.06f),
            .. Sounds.BattleThemes.Select(theme => Theme(SoundClipType.BattleTheme, theme, 0.22f)),
        ],
    };

    private static AudioClipConfig Theme(SoundClipType type, AudioClip clip, float volume) => new()
    {
        soundClipType = type,
        soundType = SoundType.Music,
        needSeparatedSource = true,
        looped = true,
        volume = volume,
        clip = clip,
    };

    /// <summary>
    /// The wobble spreads the pitch evenly around 1: 0.1 gives bounds of 0.9 and 1.1, and the
    /// default of 0 keeps the pitch at 1.
    /// </summary>
    private static AudioClipConfig Effect(SoundClipType type, AudioClip clip, float volume, float wobble = 0) => new()
    {
        soundClipType = type,
        soundType = SoundType.SFX,
        volume = volume,
        pitch = new(1 - wobble, 1 + wobble),
        clip = clip,
    };
}
