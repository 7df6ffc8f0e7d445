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
}
