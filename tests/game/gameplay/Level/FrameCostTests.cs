/*
 * Bounds the memory that a frame of tapping allocates in a late game, as the average over fifty
 * taps.
 */
namespace SecondHelping.Tests;

public sealed class FrameCostTests
{
    [Fact]
    public void A_frame_of_tapping_allocates_at_most_a_kilobyte_on_average()
    {
        using var game = TestGame.Start(Saves.Late);
        void TapForTenSeconds()
        {
            for (var tap = 0; tap < 50; tap++)
                game.Tap();
        }

        // The first round is not measured, so one-time costs such as compilation and filling
        // caches stay out of the average.
        TapForTenSeconds();
        var frame = Clock.Frame;
        var bytes = Allocation.BytesOf(TapForTenSeconds);

        Assert.InRange(bytes / (Clock.Frame - frame), 0, 1024);
    }
}
