using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>
/// Finds the parts of the picture that the interface will cover, and fills them with the nearest depth ahead of the
/// scene, so that no pixel of the scene is shaded there.
/// </summary>
internal sealed class CoverPainter(Gpu gpu, Quad quad)
{
    // The bones' boxes follow a bent or swollen figure only roughly, and an outline reaches past its mesh.
    private const float CullingMargin = 0.02f;

    private readonly ShaderProgram _program = ShaderProgram.Load(gpu, "sprite");
    private readonly List<Rect> _covered = [];
    private readonly List<Rect> _culled = [];

    /// <summary>The covered parts, from -1 to 1, less a margin, within which a model may be left out whole.</summary>
    public IReadOnlyList<Rect> Culled => _culled;

    /// <summary>Finds what the interface covers as it stands now.</summary>
    public void Find() => Find(_covered, _culled);

    /// <summary>Lists the parts of the picture, from -1 to 1, that the interface covers, and those less a margin.</summary>
    public static void Find(List<Rect> covered, List<Rect> culled)
    {
        covered.Clear();
        culled.Clear();
        foreach (var cover in World.Running<SceneCover>())
        {
            if (cover.Hidden is not { } hidden)
                continue;
            var area = new Rect(2 * hidden.Min / Device.ScreenSize - Vector2.One, 2 * hidden.Size / Device.ScreenSize);
            covered.Add(area);
            if (area.Size is { X: > 2 * CullingMargin, Y: > 2 * CullingMargin })
                culled.Add(new Rect(area.Min + new Vector2(CullingMargin), area.Size - new Vector2(2 * CullingMargin)));
        }
    }

    /// <summary>Fills the covered parts with the nearest depth, and leaves the colours alone.</summary>
    public void Draw() => Draw(_covered);

    /// <summary>Draws as if the interface covered the whole picture.</summary>
    public void Rehearse() => Draw([new Rect(-Vector2.One, 2 * Vector2.One)]);

    private void Draw(List<Rect> covered)
    {
        if (covered.Count == 0)
            return;

        gpu.Use(Surface.Solid);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.ColorMask(false, false, false, false);
        _program.Use();
        _program.Set("tint", Color.Clear);
        foreach (var area in covered)
        {
            // The square's corners are at -0.5 and 0.5, and a depth of -1 in the clip space is the nearest.
            _program.Set(
                "spriteToClip",
                Matrix4x4.CreateScale(new Vector3(area.Size, 0)) * Matrix4x4.CreateTranslation(new Vector3(area.Centre, -1)));
            quad.Draw();
        }

        gpu.Gl.ColorMask(true, true, true, true);
    }
}
