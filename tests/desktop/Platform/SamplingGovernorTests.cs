using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class SamplingGovernorTests
{
    [Fact]
    public void Only_lasting_slowness_costs_the_multisampling_and_only_ample_speed_brings_it_back()
    {
        var governor = new SamplingGovernor();
        (int Frames, int Milliseconds, uint Samples)[] spells =
            [(30, 500, 4), (1, 16, 4), (30, 500, 4), (100, 60, 0), (100, 24, 0), (100, 8, 4)];

        foreach (var (frames, milliseconds, samples) in spells)
        {
            var times = Enumerable.Repeat(TimeSpan.FromMilliseconds(milliseconds), frames);
            Assert.Equal(samples, times.Select(governor.After).ToArray()[^1]);
        }
    }
}
