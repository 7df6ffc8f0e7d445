/*
 * Uploads a mesh's indices, vertices and blend shapes once, then draws it singly or in many
 * instances. The constructor builds the vertex array for single draws, which also reads the blend
 * shapes; the first instanced draw builds the other. Both arrays read the same index and vertex
 * buffers, so those must exist before either is set up. The helpers work through OpenGL's current
 * bindings: a new buffer or array stays bound for the calls after it.
 */
using Silk.NET.OpenGL;

namespace SecondHelping.Desktop;

/// <summary>A mesh in graphics memory, laid out as the model shader reads it.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    // Blend shapes and instances share the locations after the vertex's own, since no draw uses both.
    private const uint FirstExtra = 5;

    private readonly List<uint> _buffers = [];
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _single;
    private readonly int _triangles;
    /// <summary>
    /// Zero until the first instanced draw, which takes that as the sign to set up the array and
    /// its buffer.
    /// </summary>
    private uint _many;
    private uint _instances;

    public GpuMesh(Gpu gpu, MeshData data)
        : base(gpu)
    {
        _triangles = data.TriangleCount;
        _indices = NewBuffer<int>(data.Indices);
        _vertices = NewBuffer<Vertex>(data.Vertices);
        _single = NewVertexArray();
        var location = FirstExtra;
        foreach (var differences in data.BlendShapes.SelectMany(shape => new[] { shape.Positions, shape.Normals }))
        {
            // Leaves the buffer bound, and Point ties the attribute to whichever buffer is bound.
            // The first shape takes locations 5 and 6, the second 7 and 8.
            NewBuffer<Vector3>(differences);
            Point<Vector3>(location++, 3, 0);
        }
    }

    public void Draw()
    {
        Gpu.Gl.BindVertexArray(_single);
        Gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)_triangles * 3, DrawElementsType.UnsignedInt, null);
        Gpu.Count(_triangles);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        if (_many == 0)
            PrepareForInstances();
        var gl = Gpu.Gl;
        gl.BindVertexArray(_many);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        // Replaces the buffer's whole store, so the count may differ from draw to draw while the
        // array's pointers stay valid.
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_triangles * 3, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        Gpu.Count(_triangles * instances.Length);
    }

    protected override void Delete()
    {
        // _many is still 0 if no instances were drawn, and OpenGL ignores that name.
        Gpu.Gl.DeleteVertexArrays([_single, _many]);
        Gpu.Gl.DeleteBuffers([.. _buffers]);
    }

    private void PrepareForInstances()
    {
        _many = NewVertexArray();
        _instances = NewBuffer<MeshInstance>([]);
        for (var row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            Point<MeshInstance>(FirstExtra + (uint)row, 4, row * sizeof(Vector4));
            Gpu.Gl.VertexAttribDivisor(FirstExtra + (uint)row, 1);
        }
    }

    private uint NewVertexArray()
    {
        var array = Gpu.Gl.GenVertexArray();
        Gpu.Gl.BindVertexArray(array);
        Gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Point<Vertex>(0, 3, offset: 0);
        Point<Vertex>(1, 3, offset: 12);
        Point<Vertex>(2, 4, offset: 24);
        // Not normalised: a byte of 3 reaches the shader as 3.0.
        Point<Vertex>(3, 2, offset: 40, VertexAttribPointerType.UnsignedByte);
        Point<Vertex>(4, 1, offset: 44);
        return array;
    }

    private uint NewBuffer<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Even indices are filled through the array-buffer target, since binding the element
        // target would alter the vertex array bound at the time.
        var buffer = Gpu.Gl.GenBuffer();
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, items, BufferUsageARB.StaticDraw);
        _buffers.Add(buffer);
        return buffer;
    }

    private void Point<T>(
        uint location, int count, int offset, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        Gpu.Gl.EnableVertexAttribArray(location);
        Gpu.Gl.VertexAttribPointer(location, count, type, false, (uint)sizeof(T), (void*)offset);
    }
}
