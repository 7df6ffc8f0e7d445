/*
 * Measures the generated samples themselves: the seam of the looping themes, the silent edges of
 * effects, and the loudness of effects against music. Samples are awaited before use, and the two
 * channels alternate in them.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task Themes_loop_without_a_click()
    {
        foreach (var theme in Sounds.BattleThemes.Append(Sounds.MainTheme))
        {
            var samples = await theme.Samples;
            // Two places back is the same channel's previous sample. The jump from the end to the
            // start may be at most a quarter of the largest such step near the beginning.
            var usualStep = Enumerable.Range(2, 20_000).Max(i => MathF.Abs(samples[i] - samples[i - 2]));
            Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, usualStep / 4);
        }
    }

    [Fact]
    public async Task Effects_begin_and_end_in_silence()
    {
        foreach (var effect in Sounds.Bites.Concat([Sounds.Sale, Sounds.Chime, Sounds.Pop]))
        {
            var samples = await effect.Samples;
            Assert.All(samples[..2].Concat(samples[^2..]), sample => Assert.Equal(0, sample, 0.001f));
        }
    }

    [Fact]
    public async Task Every_effect_stands_well_above_every_theme_at_their_volumes()
    {
        using var game = TestGame.Start(Saves.Early);
        var configs = game.Config.soundPackConfig.audioClipConfigs;
        var loudness = new Dictionary<AudioClipConfig, double>();
        foreach (var config in configs)
            loudness[config] = Decibels(config.volume * Loudest(await config.clip.Samples));

        var music = configs.Where(config => config.soundType == SoundType.Music).Max(config => loudness[config]);
        // Each effect is held against the loudest theme; 6 dB is about twice the amplitude.
        Assert.All(
            configs.Where(config => config.soundType == SoundType.SFX),
            effect => Assert.True(loudness[effect] - music >= 6, $"{effect.clip} is {loudness[effect] - music:F1} dB"));
    }

    // The root mean square of the loudest twentieth of a second: what the ear hears of a peak.
    private static double Loudest(float[] samples)
    {
        const int window = AudioClip.SampleRate / 20 * 2;
        var loudest = 0.0;
        // Windows overlap by half, so a peak on the border of one lies inside the next. A sound
        // shorter than one window yields 0, which becomes minus infinity in decibels.
        for (var start = 0; start + window <= samples.Length; start += window / 2)
            loudest = Math.Max(loudest, samples.AsSpan(start, window).ToArray().Average(sample => sample * sample));
        return Math.Sqrt(loudest);
    }

    private static double Decibels(double level) => 20 * Math.Log10(level);
}
