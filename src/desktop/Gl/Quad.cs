using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>Draws a square without vertex data: the shader takes each corner from the number of its vertex.</summary>
internal sealed class Quad(Gpu gpu) : GpuResource(gpu)
{
    private readonly uint _array = gpu.Gl.GenVertexArray();

    public void Draw()
    {
        Gpu.Gl.BindVertexArray(_array);
        Gpu.Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        Gpu.Count(2);
    }

    protected override void Delete() => Gpu.Gl.DeleteVertexArray(_array);
}
