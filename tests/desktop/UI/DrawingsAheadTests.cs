/*
 * Checks that a drawing begun ahead goes to the first caller with the same SVG text, size and
 * margin, and matches one drawn on the spot.
 */
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class DrawingsAheadTests
{
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 20" width="30" height="20">
          <rect x="1" y="1" width="28" height="18" rx="5" fill="#FF74B1" stroke="#2B2140" stroke-width="2"/>
        </svg>
        """;

    [Fact]
    public async Task A_drawing_ahead_is_taken_once_and_only_for_the_same_picture_size_and_margin()
    {
        DrawingsAhead.Begin(Badge, 300, 200, 1.5f);

        // Each miss differs in one value, and must leave the drawing in place for the matching
        // call below.
        Assert.False(DrawingsAhead.TryTake(Badge, 301, 200, 1.5f, out _));
        Assert.False(DrawingsAhead.TryTake(Badge, 300, 200, 0, out _));
        Assert.False(DrawingsAhead.TryTake(Badge.Replace("#FF74B1", "#FF74B2"), 300, 200, 1.5f, out _));
        Assert.True(DrawingsAhead.TryTake(Badge, 300, 200, 1.5f, out var framed));
        Assert.False(DrawingsAhead.TryTake(Badge, 300, 200, 1.5f, out _));

        var taken = await framed;
        var drawnNow = Atlas.Framed(SvgRasteriser.Draw(Badge, 300, 200, 1.5f));
        // The frame adds two pixels to the width and to the height.
        Assert.Equal((302, 202), (taken.Width, taken.Height));
        Assert.Equal(drawnNow.Rgba, taken.Rgba);
    }
}
