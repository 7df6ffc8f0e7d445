using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>
/// How the pixels of a picture become colour: each is multiplied by the gain, raised by the bias and clamped, which
/// leaves a sprite as it is and turns a distance field into a sharp edge; then it is tinted, and perhaps greyed.
/// </summary>
internal readonly record struct Ink(Vector4 Premultiplied, float Gain, float Bias, float Greyness);

/// <summary>
/// Gathers the shapes of the interface, and draws them together for as long as their texture is the same.
/// </summary>
internal sealed unsafe class QuadBatch : GpuResource
{
    private const int Capacity = 4096 * 6;

    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly ShaderProgram _program;
    private readonly uint _layout;
    private readonly uint _buffer;
    private (Texture2D? Texture, Surface Surface) _state;
    private int _count;

    public QuadBatch(Gpu gpu)
        : base(gpu)
    {
        var gl = gpu.Gl;
        (_program, _layout, _buffer) = (ShaderProgram.Load(gpu, "ui"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        var (index, offset) = (0u, 0);
        foreach (var floats in (int[])[4, 2, 4, 3])
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), offset);
            offset += floats * sizeof(float);
        }
    }

    /// <param name="place">The part of the texture that holds the patch's picture.</param>
    public void Add(in Patch patch, in Matrix4x4 toClip, Texture2D texture, Rect place, in Ink ink, Surface surface)
    {
        if (_state != (texture, surface) || _count + 3 * patch.Count > Capacity)
            Flush();
        _state = (texture, surface);

        Span<Corner> fan = stackalloc Corner[patch.Count];
        for (var i = 0; i < patch.Count; i++)
            fan[i] = new Corner(Vector4.Transform(patch[i].Position, toClip), place.PointAt(patch[i].Source), ink);
        for (var i = 2; i < patch.Count; i++, _count += 3)
            (_corners[_count], _corners[_count + 1], _corners[_count + 2]) = (fan[0], fan[i - 1], fan[i]);
    }

    /// <summary>Runs whenever the shapes gathered so far are to be drawn, even if there are none.</summary>
    public Action? BeforeFlush { get; set; }

    public void Flush()
    {
        BeforeFlush?.Invoke();
        if (_count == 0)
            return;

        var gl = Gpu.Gl;
        Gpu.Use(_state.Surface);
        _program.Use();
        _state.Texture!.Bind();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, _corners.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        Gpu.Count(_count / 3);
        _count = 0;
    }

    protected override void Delete()
    {
        _program.Dispose();
        Gpu.Gl.DeleteBuffer(_buffer);
        Gpu.Gl.DeleteVertexArray(_layout);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Corner(Vector4 Position, Vector2 Source, Ink Ink);
}
