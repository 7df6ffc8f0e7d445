/*
 * Checks that Letterbox centres a 540 by 960 picture in a larger window, 1540 wide leaving 500 on
 * each side, and maps window points to a 1080 by 1920 screen whose y runs upwards.
 */
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1540, 960, 500, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void The_picture_keeps_its_shape_and_its_corners_are_the_screens(int width, int height, int left, int top)
    {
        var box = new Letterbox(width, height);
        Assert.Equal((540, 960), (box.Width, box.Height));
        Assert.Equal(left != 0 || top != 0, box.HasBars);
        Assert.Equal(new Vector2(0, 1920), box.ToScreen(new Vector2(left, top)));
        Assert.Equal(new Vector2(1080, 0), box.ToScreen(new Vector2(left + 540, top + 960)));
    }
}
