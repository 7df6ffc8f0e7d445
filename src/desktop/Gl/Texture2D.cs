/*
 * Owns one OpenGL texture of fixed size, from its creation to its deletion through GpuResource.
 * The constructor reserves storage without filling it, and pixels arrive either through Write or
 * by drawing, as when RenderTarget attaches the handle to a framebuffer. Creating and writing both
 * leave this texture bound, so code that relies on another one must bind that again.
 */
using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>Premultiplied RGBA pixels, filtered linearly and clamped at the edges. They start undefined.</summary>
public sealed unsafe class Texture2D : GpuResource
{
    public Texture2D(Gpu gpu, int width, int height)
        : base(gpu)
    {
        (Width, Height, Handle) = (width, height, gpu.Gl.GenTexture());
        // The calls below act on the bound texture, not on a handle.
        Bind();
        gpu.Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL's default minifying filter expects mipmaps. Only level 0 exists here, so without
        // this line the texture would count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public int Width { get; }

    public int Height { get; }

    internal uint Handle { get; }

    public void Bind() => Gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>Replaces a block of pixels. The first row given is row <paramref name="y"/>.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        // The base constructor has counted the creation; each write counts as a further load.
        Gpu.Loads++;
        Bind();
        // Needs width * height * 4 bytes, so 16 by 8 pixels take 512.
        Gpu.Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
    }

    protected override void Delete() => Gpu.Gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        Gpu.Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
