/*
 * Draws the SVG sprites of running renderers as textured quads, one draw call each. Textures come
 * from a cache that Rasterise fills, keyed by sprite, so renderers showing the same sprite share
 * one. Draw and Rehearse both set their state through Begin and return to layer 0 at the end.
 */
namespace SecondHelping.Desktop;

/// <summary>Draws the sprites that lie in the scene, such as the shadows on its ground.</summary>
internal sealed class SpritePainter(Gpu gpu, Quad quad)
{
    private const int TextureSize = 256;
    private const int AboveTheGround = 6;

    private readonly ShaderProgram _program = ShaderProgram.Load(gpu, "sprite");
    private readonly GpuCache<Sprite, Texture2D> _textures = new(sprite => Rasterise(gpu, sprite));

    public void Draw(in View view)
    {
        Begin();
        foreach (var renderer in World.Running<SpriteRenderer>())
        {
            // Rasterise relies on this check, since it takes the SVG to be present.
            if (renderer is not { Sprite: { Svg: not null } sprite, Color.A: > 0 })
                continue;
            // Row vectors apply the leftmost matrix first: a Size of twice SpriteUnits doubles the
            // quad before the object's own transform.
            var size = Matrix4x4.CreateScale(new Vector3(sprite.Size / SpriteRenderer.SpriteUnits, 1));
            _textures[sprite].Bind();
            _program.Set("spriteToClip", size * renderer.Object.WorldMatrix * view.WorldToClip);
            _program.Set("tint", renderer.Color);
            quad.Draw();
        }

        gpu.UseLayer(0);
    }

    /// <summary>Draws a sprite's texture as a sprite is drawn, wherever its uniforms put it.</summary>
    public void Rehearse()
    {
        using var texture = new Texture2D(gpu, TextureSize, TextureSize);
        Begin();
        texture.Bind();
        quad.Draw();
        gpu.UseLayer(0);
    }

    public void KeepOnly(IEnumerable<Sprite?> sprites) => _textures.KeepOnly(sprites);

    private void Begin()
    {
        gpu.Use(Surface.Transparent);
        gpu.UseLayer(AboveTheGround);
        _program.Use();
    }

    private static Texture2D Rasterise(Gpu gpu, Sprite sprite)
    {
        var texture = new Texture2D(gpu, TextureSize, TextureSize);
        // The picture is stretched to fill the square whatever its proportions; the quad's scale
        // in Draw gives it the shape of Size.
        texture.Write(0, 0, TextureSize, TextureSize, SvgRasteriser.Draw(sprite.Svg!, TextureSize, TextureSize).Rgba);
        return texture;
    }
}
