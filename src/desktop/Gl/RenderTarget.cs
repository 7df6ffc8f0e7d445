using Silk.NET.OpenGL;
using SkiaSharp;

namespace SecondHelping.Desktop;

/// <summary>
/// A picture that is drawn in two stages: models, multisampled and with depth, and then, once those are resolved
/// into its texture, whatever lies flat over them.
/// </summary>
public sealed class RenderTarget : GpuResource
{
    private readonly uint _samples;
    private readonly uint _multisampled;
    private readonly uint _colour;
    private readonly uint _depth;
    private readonly uint _resolved;

    public RenderTarget(Gpu gpu, int width, int height)
        : base(gpu)
    {
        var gl = gpu.Gl;
        _samples = gpu.Samples;
        Texture = new Texture2D(gpu, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled = gl.GenFramebuffer());
        _colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gpu.Bind(gpu.Destination);
    }

    /// <summary>The resolved picture, with row 0 at the bottom.</summary>
    public Texture2D Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>Keeps a target that suits this size, and otherwise replaces it with one that does.</summary>
    public static RenderTarget Sized(RenderTarget? target, Gpu gpu, int width, int height)
    {
        if (target?.Width == width && target.Height == height && target._samples == gpu.Samples)
            return target;
        var replacement = new RenderTarget(gpu, width, height);
        target?.Dispose();
        return replacement;
    }

    /// <summary>Clears the picture and sends what is drawn next to its multisampled stage.</summary>
    public void Begin(Color background)
    {
        Gpu.Bind(new Destination(_multisampled, Width, Height));
        Gpu.Clear(background);
    }

    /// <summary>Resolves the samples into the texture, and sends what is drawn next there.</summary>
    public void Resolve()
    {
        Gpu.Bind(new Destination(_resolved, Width, Height));
        Copy(_multisampled, 0, 0);
    }

    /// <summary>Copies the resolved picture into the middle of the present destination.</summary>
    public void CopyToMiddle() =>
        Copy(_resolved, (Gpu.Destination.Width - Width) / 2, (Gpu.Destination.Height - Height) / 2);

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = new byte[bitmap.ByteCount];
        Texture.Bind();
        Gpu.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        var pixels = bitmap.GetPixelSpan();
        for (int y = 0, stride = bitmap.RowBytes; y < Height; y++)
            rows.AsSpan(y * stride, stride).CopyTo(pixels[((Height - 1 - y) * stride)..]);
        return bitmap;
    }

    protected override void Delete()
    {
        if (Gpu.Destination.Framebuffer == _multisampled || Gpu.Destination.Framebuffer == _resolved)
            Gpu.Bind(default);
        Gpu.Gl.DeleteFramebuffers([_multisampled, _resolved]);
        Gpu.Gl.DeleteRenderbuffers([_colour, _depth]);
        Texture.Dispose();
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = Gpu.Gl.GenRenderbuffer();
        Gpu.Gl.BindRenderbuffer(target, buffer);
        Gpu.Gl.RenderbufferStorageMultisample(target, _samples, format, (uint)Width, (uint)Height);
        Gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
        return buffer;
    }

    private void Copy(uint source, int x, int y)
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gpu.Gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
