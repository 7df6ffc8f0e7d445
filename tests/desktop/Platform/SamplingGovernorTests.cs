using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class SamplingGovernorTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    // Spells of frames, each as many frames times the milliseconds that each took to draw, or that they took in turn.
    [Theory]
    [InlineData("600x10", 4)]
    [InlineData("100x10 2x200 100x10 1x500 100x14", 4)]
    [InlineData("50x10 4x20", 4)]
    [InlineData("50x10 5x20", 0)]
    [InlineData("3x20 7x10 3x20 7x10 4x20 100x10", 4)]
    [InlineData("100x10 20x10/20", 0)]
    [InlineData("5x20 600x12", 0)]
    [InlineData("5x20 10x12 50x6", 0)]
    [InlineData("5x20 10x12 70x6", 4)]
    [InlineData("5x20 10x12 70x6 100x2 1x300 70x6", 4)]
    [InlineData("5x20 10x12 70x6 5x20 10x12 70x3", 0)]
    [InlineData("5x20 10x12 70x6 5x20 10x12 130x3", 4)]
    [InlineData("5x20 10x12 70x6 5x20 10x12 600x6", 0)]
    public void Samples_go_as_soon_as_drawing_is_late_and_come_back_only_when_they_would_fit(
        string spells, uint samples)
    {
        var governor = new SamplingGovernor();
        var last = Gpu.FineSamples;
        foreach (var spell in spells.Split(' '))
        {
            var (frames, times) = (int.Parse(spell.Split('x')[0]), spell.Split('x')[1].Split('/').Select(int.Parse).ToArray());
            for (var i = 0; i < frames; i++)
                last = governor.After(TimeSpan.FromMilliseconds(times[i % times.Length]), Frame);
        }

        Assert.Equal(samples, last);
    }

    [Fact]
    public void A_machine_that_misleads_it_sees_it_change_a_few_times_and_then_settle()
    {
        // Right after each change the samples seem to cost twice the time, and later much less: each return fails.
        var governor = new SamplingGovernor();
        var (changes, framesSinceChange, fine) = (0, 0, true);
        for (var frame = 0; frame < 10 * 60 * 60; frame++)
        {
            var milliseconds = fine ? 16 : framesSinceChange < 10 ? 8 : 4;
            var nowFine = governor.After(TimeSpan.FromMilliseconds(milliseconds), Frame) > 0;
            (changes, framesSinceChange, fine) =
                nowFine == fine ? (changes, framesSinceChange + 1, fine) : (changes + 1, 0, nowFine);
        }

        // Trusting its first measure of the samples' cost, it would change about a thousand times in those ten minutes.
        Assert.InRange(changes, 1, 4);
    }
}
