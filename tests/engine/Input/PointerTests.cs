/*
 * Posts pointer events and reads back one phase per frame through Next, which runs a frame first.
 * Events that arrive together are queued, so a quick tap still shows both its beginning and its
 * end.
 */
namespace SecondHelping.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Twenty_clicks_inside_one_frame_are_twenty_taps_each_at_its_own_place()
    {
        // The x coordinate carries the click's number. Twenty clicks take 40 frames to read, as
        // the moves between them use up none.
        for (var i = 0; i < 20; i++)
        {
            Pointer.PostMove(new Vector2(i));
            Pointer.PostPress(new Vector2(i));
            Pointer.PostRelease(new Vector2(i));
        }

        for (var i = 0; i < 20; i++)
        {
            Assert.Equal((TouchPhase.Began, i), Next());
            Assert.Equal((TouchPhase.Ended, i), Next());
        }

        Assert.Equal((TouchPhase.None, 19), Next());
    }

    [Fact]
    public void Only_a_pressed_pointer_moves_and_ends()
    {
        Pointer.PostRelease(new Vector2(1));
        Pointer.PostMove(new Vector2(2));
        Assert.Equal((TouchPhase.None, 2), Next());

        Pointer.PostPress(new Vector2(3));
        Pointer.PostMove(new Vector2(4));
        Pointer.PostMove(new Vector2(5));
        // The press gets a frame to itself at 3; both waiting moves then merge into one that ends
        // at 5.
        Assert.Equal((TouchPhase.Began, 3), Next());
        Assert.Equal((TouchPhase.Moved, 5), Next());
        Assert.Equal((TouchPhase.Stationary, 5), Next());

        Pointer.PostCancel(new Vector2(5));
        Assert.Equal((TouchPhase.Cancelled, 5), Next());
        Assert.False(Pointer.IsDown);
    }

    private (TouchPhase, float) Next()
    {
        _run.Frames();
        return (Pointer.Phase, Pointer.Position.X);
    }
}
