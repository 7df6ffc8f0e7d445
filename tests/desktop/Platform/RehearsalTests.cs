using SecondHelping.Desktop;

namespace SecondHelping.Tests;

/// <summary>
/// The rehearsal draws with every program and state before a scene's first frame, on whichever thread has the
/// context: what is drawn after it must be what would have been drawn without it.
/// </summary>
public sealed class RehearsalTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Window _window = new("Rehearsal tests", hidden: true);
    private readonly Camera _camera = new() { FieldOfView = 60 };

    public RehearsalTests()
    {
        _camera.Object.Spawn();
        Globe(new Material { Shading = Shading.Toon, Outline = true }).Moved(-1, 0, 0).Object.Spawn();
        Globe(new Material { Shading = Shading.Unlit, Transparent = true, Tint = Color.Hex(0x80FF74B1) })
            .Moved(1, 0.5f, -1).Object.Spawn();
    }

    public void Dispose()
    {
        _window.Dispose();
        _run.Dispose();
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(0)]
    [InlineData(5)]
    public void A_rehearsal_whole_cut_short_or_taken_up_again_leaves_the_next_pictures_as_they_would_have_been(int draws)
    {
        var unrehearsed = Picture(from: 6);
        Assert.True(unrehearsed.Chunk(4).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count() > 10);
        Assert.NotEqual(unrehearsed, Picture(from: 5));

        var asked = 0;
        var made = DrawCalls(() => _window.Renderer.Rehearse(() => asked++ >= draws));
        Assert.Equal(unrehearsed, Picture(from: 6));

        // Taken up again, it makes only what it had left.
        Picture(from: 5);
        made += DrawCalls(() => _window.Renderer.Rehearse(() => false));
        Assert.True(_window.Renderer.HasRehearsed);
        Assert.Equal(unrehearsed, Picture(from: 6));
        Assert.Equal(DrawCalls(() => new Renderer(_window.Renderer.Gpu).Rehearse(() => false)), made);
    }

    [Fact]
    public void A_rehearsal_on_another_thread_gives_the_context_back_to_the_next_picture()
    {
        var unrehearsed = Picture(from: 6);
        Picture(from: 5);
        _window.RehearseAhead();
        _window.Present();

        Assert.Equal(unrehearsed, Picture(from: 6));
        _window.RehearseAhead();
    }

    [Fact]
    public void A_rehearsal_goes_on_between_frames_that_show_no_scene_until_it_is_drawn_to_its_end()
    {
        var unrehearsed = Picture(from: 6);
        Picture(from: 5);
        _camera.Object.Active = false;
        _window.RehearseAhead();

        // Each frame takes the context back after the draw that the rehearsal is at; it never starts again.
        for (var frame = 0; frame < 1000 && !_window.Renderer.HasRehearsed; frame++)
        {
            Thread.Sleep(10);
            _window.Renderer.ReleaseUnused();
            _window.Present();
        }

        Assert.True(_window.Renderer.HasRehearsed);
        _camera.Object.Active = true;
        _window.Present();
        Assert.Equal(unrehearsed, Picture(from: 6));
    }

    private int DrawCalls(Action drawing)
    {
        var before = _window.Renderer.Gpu.DrawCalls;
        drawing();
        return _window.Renderer.Gpu.DrawCalls - before;
    }

    // Each picture is drawn over the last, so it is seen from somewhere else than the last was.
    private byte[] Picture(float from)
    {
        _camera.Object.Position = new Vector3(0, 0, -from);
        using var bitmap = _window.Renderer.Draw(96, 64).Read();
        return bitmap.Bytes;
    }

    private static MeshRenderer Globe(Material material) =>
        new() { Mesh = Shapes.Sphere(1).ToMesh("globe"), Material = material };
}
